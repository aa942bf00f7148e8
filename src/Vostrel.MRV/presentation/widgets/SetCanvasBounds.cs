namespace Vostrel.MRV;

/// <summary>Can fit panels into the part of the screen that no notch hides. A window has none, so nothing calls for it.</summary>
public sealed class SetCanvasBounds(params Node[] panels) : Component
{
    public Rect LastSafeArea { get; private set; }

    public static Rect GetSafeArea() => new(Vector2.Zero, Screen.Size);

    public void ApplySafeArea(Rect area)
    {
        foreach (var panel in panels)
            (panel.Rect.AnchorMin, panel.Rect.AnchorMax) = (area.Min / Screen.Size, area.Max / Screen.Size);
        LastSafeArea = area;
    }
}
