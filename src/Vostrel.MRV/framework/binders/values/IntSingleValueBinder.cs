namespace Vostrel;

/// <summary>Hides all its targets and then shows the one at an index, which therefore starts afresh with every value.</summary>
public sealed class IntSingleValueBinder(string sourcePath) : IntTargetsBinder(sourcePath)
{
    /// <summary>Whether an index outside hides all, instead of being an error.</summary>
    public bool IgnoreOutOfRange { get; init; }

    public override int IntValue
    {
        set
        {
            if (!IgnoreOutOfRange && (value < 0 || value >= Targets.Count))
            {
                LogOutOfRange(value);
                return;
            }

            Show(0, 0);
            BindingUtility.SetObjectActive(Targets.ElementAtOrDefault(value), true);
        }
    }
}
