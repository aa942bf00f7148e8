namespace Vostrel.MRV;

public static class BezierCurvy
{
    /// <summary>The point at <paramref name="f"/> of the cubic curve from p0 to p1, whose control points are t0 and t1.</summary>
    public static Vector3 Bezier(Vector3 t0, Vector3 p0, Vector3 p1, Vector3 t1, float f)
    {
        float Along(double a, double from, double to, double b) =>
            (float)(from + f * (3 * (a - from) + f * (3 * from - 6 * a + 3 * b + f * (to - from + 3 * a - 3 * b))));

        return new Vector3(Along(t0.X, p0.X, p1.X, t1.X), Along(t0.Y, p0.Y, p1.Y, t1.Y), Along(t0.Z, p0.Z, p1.Z, t1.Z));
    }
}
