namespace Vostrel.Engine;

/// <summary>
/// What a picture's pixels say of it: how far what shows of them reaches (<see cref="Texture.Reach"/>), where they hide all
/// beneath (<see cref="Texture.Opaque"/>), the box of each band of their rows (<see cref="Texture.Bands"/>) and how steeply
/// they change (<see cref="Texture.Steepness"/>).
/// </summary>
internal readonly record struct PixelShape(float Reach, Rect Opaque, Rect[]? Bands, float Steepness)
{
    /// <summary>Nothing known: it may reach anywhere, hides nothing, its bands are not known and it may change at once.</summary>
    public static PixelShape Unknown => new(float.PositiveInfinity, default, null, float.PositiveInfinity);

    /// <summary>
    /// The shape of this size of a picture and another: each size spreads its pixels a little further, so it reaches as far
    /// as either and hides all beneath only where both do; a smaller size changes more steeply for each of its pixels.
    /// </summary>
    public PixelShape With(PixelShape other) =>
        new(MathF.Max(Reach, other.Reach), Opaque.Intersect(other.Opaque), Joined(Bands, other.Bands), MathF.Max(Steepness, other.Steepness));

    private static Rect[]? Joined(Rect[]? these, Rect[]? those)
    {
        if (these is null || those is null)
            return null;
        var joined = new Rect[these.Length];
        for (var band = 0; band < joined.Length; band++)
            joined[band] = these[band].IsEmpty ? those[band] : those[band].IsEmpty ? these[band] : these[band].Union(those[band]);
        return joined;
    }
}
