namespace Vostrel.MRV;

/// <summary>A button that also tells a view model whether it is being held down.</summary>
public sealed class HoldClickButton : Button
{
    /// <summary>Copies <see cref="ButtonHold"/> to the view model; the button's binder supplies it.</summary>
    public Binding? HoldBinding { get; set; }

    public bool ButtonHold
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            HoldBinding?.UpdateSource();
        }
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        ButtonHold = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        ButtonHold = false;
    }

    // A button that is hidden under the finger never hears the release.
    protected override void OnDisable()
    {
        base.OnDisable();
        ButtonHold = false;
    }
}
