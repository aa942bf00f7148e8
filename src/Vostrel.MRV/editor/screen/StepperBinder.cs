namespace Vostrel.MRV;

/// <summary>Ties a number to a label and to two buttons that lower and raise it within a range.</summary>
public sealed class StepperBinder(string path, Text label, Button less, Button more, int min, int max) : Binder
{
    public int Value
    {
        get;
        set => (field, label.Content, less.Interactable, more.Interactable) =
            (value, value < 0 ? "–" : $"{value}", value > min, value < max);
    }

    protected override void CreateBindings()
    {
        var binding = Follow(path, nameof(Value));
        less.Clicked += () => Step(-1);
        more.Clicked += () => Step(1);

        void Step(int by)
        {
            Value += by;
            binding?.UpdateSource();
        }
    }
}
