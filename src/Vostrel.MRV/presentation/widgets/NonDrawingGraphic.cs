namespace Vostrel.MRV;

/// <summary>Makes its rectangle a target for the pointer, and draws nothing.</summary>
public sealed class NonDrawingGraphic : Graphic
{
    protected override void Paint(Painter painter) { }
}
