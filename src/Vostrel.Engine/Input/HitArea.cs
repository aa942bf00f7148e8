namespace Vostrel.Engine;

/// <summary>An unseen rectangle that stops the pointer, in its turn in the draw order.</summary>
public sealed class HitArea : Renderer
{
    /// <summary>Covers its node's rectangle.</summary>
    public HitArea() => RaycastTarget = true;

    /// <summary>Covers that size, centred on its node.</summary>
    public HitArea(Vector2 size) : this() => Area = Rect.Around(Vector2.Zero, size);

    public HitArea(float width, float height) : this(new Vector2(width, height)) { }

    /// <summary>What it covers in the node's own units; null is the node's rectangle.</summary>
    public Rect? Area { get; set; }

    public override Rect LocalBounds => Area ?? Node.Rect.Area;

    /// <summary>Makes the whole rectangle of a control answer, also where nothing is drawn.</summary>
    public static void Ensure(Node node)
    {
        if (node.HasRect && !node.Components.Any(component => component is Drawable { RaycastTarget: true }))
            node.Add(new HitArea());
    }

    protected internal override void Paint(Painter painter) { }
}
