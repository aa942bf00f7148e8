namespace Vostrel.Engine;

/// <summary>Lets the pointer carry its node about. The point that is held stays on the screen, so it cannot be lost.</summary>
internal sealed class Draggable : Component, IBeginDragHandler, IDragHandler
{
    private const float EdgeMargin = 16;

    private Vector2 grip;

    public void OnBeginDrag(PointerEvent pointer) => grip = Node.Position.XY - pointer.PressPosition;

    public void OnDrag(PointerEvent pointer)
    {
        var margin = new Vector2(EdgeMargin);
        Node.Position = (Vector2.Clamp(pointer.Position, margin, Screen.Size - margin) + grip).WithZ(Node.Position.Z);
    }
}
