namespace Vostrel.MRV;

/// <summary>Brings its panel to the front when it is touched.</summary>
public sealed class FocusPanel : Component, IPointerDownHandler
{
    public void OnPointerDown(PointerEvent pointer) => Node.MoveToFront();
}
