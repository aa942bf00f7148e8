namespace Vostrel.MRV;

/// <summary>A developer's source for trying a colour key on a bound effect.</summary>
public sealed class FxColorTest : ViewModel
{
    public FxColorTest(string key) => PlayFx = new RelayCommand(() =>
    {
        FxColorKey = key;
        FxEvent.Invoke(true);
    });

    public string? FxColorKey { get; set => SetProperty(ref field, value); }

    public BoolValueEvent FxEvent { get; } = new();

    public ICommand PlayFx { get; }
}
