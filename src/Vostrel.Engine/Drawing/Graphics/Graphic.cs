namespace Vostrel.Engine;

/// <summary>Something of the interface that is painted in its node's rectangle. Subclasses paint their own quads.</summary>
public abstract class Graphic : Drawable
{
    protected Graphic() => RaycastTarget = true;

    public virtual Color Color { get; set; } = Color.White;

    /// <summary>The opacity of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Shows it without its colours, as for something locked.</summary>
    public bool Grey { get; set; }

    /// <summary>The nearest canvas on or above its node.</summary>
    public Canvas? Canvas => Node.GetInParents<Canvas>();

    public override Rect LocalBounds => Node.Rect.Area;
}
