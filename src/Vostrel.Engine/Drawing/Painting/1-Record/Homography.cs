using SkiaSharp;

namespace Vostrel.Engine;

/// <summary>How a plane lies on the screen, perspective and all. Points are row vectors (x, y, 1).</summary>
internal readonly record struct Homography(Vector3 X, Vector3 Y, Vector3 Origin)
{
    public static Homography Identity => new(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ);

    public bool IsFlat => X.Z == 0 && Y.Z == 0;

    public bool IsUpright => IsFlat && Math.Abs(X.Y) < 1e-5f && Math.Abs(Y.X) < 1e-5f;

    /// <summary>How much it enlarges, near its origin.</summary>
    public Vector2 Scale => new Vector2(X.XY.Length(), Y.XY.Length()) / Math.Abs(Origin.Z);

    /// <summary>The plane z = 0 under a projection.</summary>
    public static Homography Of(in Matrix4x4 m) =>
        new(new(m.M11, m.M12, m.M14), new(m.M21, m.M22, m.M24), new(m.M41, m.M42, m.M44));

    public static Homography Of(in Matrix3x2 m) => new(new(m.M11, m.M12, 0), new(m.M21, m.M22, 0), new(m.M31, m.M32, 1));

    public static Homography ScaleAndShift(Vector2 scale, Vector2 shift) =>
        new(new(scale.X, 0, 0), new(0, scale.Y, 0), new(shift, 1));

    /// <summary>This, followed by another.</summary>
    public Homography Then(in Homography next) => new(next.Apply(X), next.Apply(Y), next.Apply(Origin));

    public Vector2 Map(Vector2 point)
    {
        var mapped = Apply(new Vector3(point, 1));
        return mapped.XY / mapped.Z;
    }

    /// <summary>The upright rectangle around a mapped one.</summary>
    public Rect Map(Rect rect) => Rect.FromCorners(Map(rect.Min), Map(rect.Max))
        .Union(Rect.FromCorners(Map(new Vector2(rect.Left, rect.Top)), Map(new Vector2(rect.Right, rect.Bottom))));

    /// <summary>The point that maps to the given one; not a number when the plane is seen edge on or has no size.</summary>
    public Vector2 Unmap(Vector2 point)
    {
        var target = new Vector3(point, 1);
        var weight = Vector3.Dot(target, Vector3.Cross(X, Y));
        return weight == 0
            ? new Vector2(float.NaN)
            : new Vector2(Vector3.Dot(target, Vector3.Cross(Y, Origin)), Vector3.Dot(target, Vector3.Cross(Origin, X))) / weight;
    }

    public SKMatrix ToSkia() => new(X.X, Y.X, Origin.X, X.Y, Y.Y, Origin.Y, X.Z, Y.Z, Origin.Z);

    private Vector3 Apply(Vector3 point) => point.X * X + point.Y * Y + point.Z * Origin;
}
