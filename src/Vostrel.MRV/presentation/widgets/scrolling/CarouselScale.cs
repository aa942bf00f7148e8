namespace Vostrel.MRV;

/// <summary>How the items of a carousel swell as they near its middle.</summary>
internal static class CarouselScale
{
    /// <summary>1 from <paramref name="reach"/> outwards, rising evenly to 1 + <paramref name="extra"/> at no distance.</summary>
    public static float At(float distance, float reach, float extra) => 1 + Maths.InverseLerp(reach, 0, distance) * extra;

    public static void Apply(Node item, float scale) => item.LocalScale = new Vector3(scale, scale, 1);
}
