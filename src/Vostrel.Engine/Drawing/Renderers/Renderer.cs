namespace Vostrel.Engine;

/// <summary>Something drawn in the world. On a canvas it takes its turn among the graphics until it is given an order.</summary>
public abstract class Renderer : Drawable
{
    public SortingLayer SortingLayer
    {
        get => OwnLayer ?? SortingLayer.Default;
        set => OwnLayer = value;
    }

    /// <summary>Within a sorting layer, a greater order draws in front.</summary>
    public int SortingOrder
    {
        get => OwnOrder ?? 0;
        set => OwnOrder = value;
    }

    /// <summary>A mesh has one for each side; other renderers use only the first. They are shared, not copied.</summary>
    public Material?[] Materials { get; set => field = value.Length > 0 ? value : [null]; } = [null];

    public Material? Material
    {
        get => Materials[0];
        set => Materials[0] = value;
    }

    public override Rect LocalBounds => default;

    internal SortingLayer? OwnLayer { get; private set; }

    internal int? OwnOrder { get; private set; }

    /// <summary>Sets a painter up for a material, and gives the colour that it tints with.</summary>
    private protected static Color Use(Material? material, Painter painter)
    {
        if (material is null)
            return Color.White;
        painter.Blend = material.Blend;
        if (material.GetVector(Material.ClipRect) is { } clip)
            painter.ClipTo(Rect.FromCorners(new(clip.X, clip.Y), new(clip.Z, clip.W)));
        return material.Color;
    }
}
