/*
 * Gives the binder tests one model to bind to. Most properties store their value through
 * SetProperty, which raises PropertyChanged only when the value differs. The command ties Runs and
 * CanRun together, and the overridden event keeps the listener count.
 */
namespace Vostrel.MRV.Tests;

/// <summary>A model with a property of every kind that binders follow, which counts who listens to it.</summary>
public sealed class SampleModel : BindableObject
{
    public SampleModel() => Command = new RelayCommand(() => Runs++, () => CanRun);

    public override event PropertyChangedHandler? PropertyChanged
    {
        add
        {
            // Counts calls to add and remove, so a balanced binder brings the number back to where
            // it began.
            Listeners++;
            base.PropertyChanged += value;
        }
        remove
        {
            Listeners--;
            base.PropertyChanged -= value;
        }
    }

    public int Listeners { get; private set; }

    public int Runs { get; private set; }

    /// <summary>
    /// Changing this raises no event; the command reads it anew whenever it is asked whether it can
    /// run.
    /// </summary>
    public bool CanRun { get; set; } = true;

    public ICommand Command { get; }

    public bool Flag { get; set => SetProperty(ref field, value); }

    public bool Done { get; set => SetProperty(ref field, value); }

    public int Number { get; set => SetProperty(ref field, value); }

    public float Amount { get; set => SetProperty(ref field, value); }

    public string? Name { get; set => SetProperty(ref field, value); }

    public object? Anything { get; set => SetProperty(ref field, value); }

    /// <summary>
    /// The initialiser fills the backing field directly, so construction announces nothing.
    /// </summary>
    public BooleanEvent Event { get; set => SetProperty(ref field, value); } = new();

    public ObservableList<SampleModel>? Items { get; set => SetProperty(ref field, value); } = [];

    /// <summary>One model for each letter.</summary>
    public static ObservableList<SampleModel> Named(string letters) =>
        [.. letters.Select(letter => new SampleModel { Name = $"{letter}" })];
}
