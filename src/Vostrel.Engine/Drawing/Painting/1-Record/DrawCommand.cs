using SkiaSharp;

namespace Vostrel.Engine;

internal enum DrawKind : byte
{
    Fill,
    Quad,
    Sliced,
    Sector,
    Text,
    Triangles,

    /// <summary>Passes all that was drawn so far through a material's shader.</summary>
    Filter,
}

/// <summary>One step of a frame. It refers only to what never changes, so two equal lists of them give one picture.</summary>
internal record struct DrawCommand
{
    public DrawKind Kind;
    public Blend Blend;
    public bool Grey;
    public Color Color;

    /// <summary>From the units of <see cref="Target"/> to the screen.</summary>
    public Homography Transform;

    /// <summary>In screen units.</summary>
    public Rect Clip;

    public Rect Target;

    /// <summary>The part of the texture, as fractions from its bottom left.</summary>
    public Rect Source;

    /// <summary>A slice's border, a sector's angles, a text's stroke and blur, or a filter's revision.</summary>
    public Vector4 Details;

    public Texture? Texture;

    /// <summary>An <see cref="SKTextBlob"/>, <see cref="TriangleBatch"/> or <see cref="Material"/>.</summary>
    public object? Shape;

    /// <summary>Whether it hides all that was drawn before it.</summary>
    public readonly bool CoversScreen =>
        (Kind == DrawKind.Fill || Kind == DrawKind.Quad && Texture is { IsOpaque: true } && Source == new Rect(0, 0, 1, 1))
        && Color.A >= 1 && Blend == Blend.Normal && Transform.IsUpright
        && Transform.Map(Target).Grow(0.01f).Intersect(Clip) == View.Everything;

    /// <summary>
    /// The part of the screen, in its units, where it hides all that was drawn before it, whatever that was, though its own
    /// edges may let a little through: empty where that is not known.
    /// </summary>
    public readonly Rect Hidden
    {
        get
        {
            if (Color.A < 1 || Blend != Blend.Normal || !Transform.IsUpright)
                return default;
            var whole = new Rect(0, 0, 1, 1);
            var covered = Kind switch
            {
                DrawKind.Fill => Target,
                DrawKind.Quad when Texture is { Opaque: { IsEmpty: false } opaque } => Landing(opaque),
                DrawKind.Sliced when Texture is { Opaque: { IsEmpty: false } opaque } && Source == whole =>
                    Slices(Target, Texture.Size, Details, opaque),
                _ => default,
            };
            return covered.IsEmpty ? default : Transform.Map(covered).Intersect(Clip);
        }
    }

    /// <summary>
    /// Where a part of its picture, as fractions from the bottom left, lands in the units of <see cref="Target"/>, laid
    /// over it as <see cref="Source"/> is: empty where the part is not drawn.
    /// </summary>
    public readonly Rect Landing(Rect part)
    {
        part = part.Intersect(Source);
        if (part.IsEmpty || Source.IsEmpty)
            return default;
        return new Rect(Target.Min + (part.Min - Source.Min) / Source.Size * Target.Size, part.Size / Source.Size * Target.Size);
    }

    /// <summary>
    /// Where a part of a picture lands when it is stretched over <paramref name="target"/> by its slices: its border, left,
    /// top, right and bottom, keeps its size and the middle takes the rest.
    /// </summary>
    private static Rect Slices(Rect target, Vector2 size, Vector4 border, Rect part)
    {
        var (left, top, right, bottom) = (border.X, border.Y, border.Z, border.W);
        if (size.X - left - right <= 0 || size.Y - bottom - top <= 0 || target.Width < left + right || target.Height < bottom + top)
            return default;
        var min = new Vector2(Along(part.Left * size.X, size.X, left, right, target.Width), Along(part.Bottom * size.Y, size.Y, bottom, top, target.Height));
        var max = new Vector2(Along(part.Right * size.X, size.X, left, right, target.Width), Along(part.Top * size.Y, size.Y, bottom, top, target.Height));
        return Rect.FromCorners(target.Min + min, target.Min + max);
    }

    /// <summary>Where a point so far along a picture's side lands on a side so long, its two ends keeping their size.</summary>
    private static float Along(float at, float size, float low, float high, float length)
    {
        if (at <= low)
            return at;
        if (at >= size - high)
            return length - (size - at);
        return low + (at - low) / (size - low - high) * (length - low - high);
    }

    /// <summary>Whether two strokes are one, drawn perhaps in another place or colour: all else is equal.</summary>
    public readonly bool IsSameStroke(in DrawCommand other) =>
        ReferenceEquals(Texture, other.Texture) && Kind == other.Kind && Blend == other.Blend && Grey == other.Grey
        && Clip.Equals(other.Clip) && Source.Equals(other.Source) && Details.Equals(other.Details)
        && Equals(Shape, other.Shape);

    /// <summary>
    /// Where what shows of a whole picture lies under a flat transform: the middle and the two half axes of the ellipse that
    /// holds it (<see cref="Texture.Reach"/>); false where that is not known.
    /// </summary>
    public readonly bool TryShowing(in Homography transform, out Vector2 middle, out Vector2 across, out Vector2 up)
    {
        (middle, across, up) = (default, default, default);
        if (Kind != DrawKind.Quad || Texture is not { Reach: var reach } || !float.IsFinite(reach)
            || Source != new Rect(0, 0, 1, 1) || !transform.IsFlat)
        {
            return false;
        }
        var centre = Target.Center;
        middle = transform.Map(centre);
        across = transform.Map(centre + new Vector2(Target.Width / 2 * reach, 0)) - middle;
        up = transform.Map(centre + new Vector2(0, Target.Height / 2 * reach)) - middle;
        return true;
    }

    public static DrawCommand Filter(Material material) => new()
    {
        Kind = DrawKind.Filter,
        Shape = material,
        Details = new Vector4(material.Revision),
        Color = Color.White,
        Transform = Homography.Identity,
        Clip = View.Everything,
    };

    /// <summary>The screen units that each of the texture's canvas pixels covers.</summary>
    public readonly float Magnification
    {
        get
        {
            if (Texture is null || Kind == DrawKind.Triangles)
                return 1;
            var scale = Transform.Scale * (Kind == DrawKind.Sliced ? Vector2.One : Target.Size / (Source.Size * Texture.Size));
            return Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));
        }
    }
}
