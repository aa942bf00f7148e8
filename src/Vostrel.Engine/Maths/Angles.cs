namespace Vostrel.Engine;

/// <summary>Turns in degrees. Three of them are applied about z, then x, then y.</summary>
public static class Angles
{
    private const float ToRadians = MathF.PI / 180;

    /// <summary>A turn in the picture's plane, anticlockwise.</summary>
    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * ToRadians);

    public static Quaternion ToRotation(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * ToRadians, degrees.X * ToRadians, degrees.Z * ToRadians);

    /// <summary>The angles of a rotation, each from -180 to 180.</summary>
    public static Vector3 From(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = Math.Abs(m.M32) < 0.99999f
            ? new Vector3(x, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(x, MathF.Atan2(-m.M13, m.M11), 0);
        return radians / ToRadians;
    }

    /// <summary>The angle between two directions, from 0 to 180; 0 when either has no length.</summary>
    public static float Between(Vector2 a, Vector2 b) => Math.Abs(Signed(a, b));

    /// <summary>The anticlockwise turn from one direction to another, from -180 to 180.</summary>
    public static float Signed(Vector2 from, Vector2 to) =>
        from == Vector2.Zero || to == Vector2.Zero ? 0 : MathF.Atan2(Vector2.Cross(from, to), Vector2.Dot(from, to)) / ToRadians;

    /// <summary>The direction that lies so many degrees anticlockwise from the right.</summary>
    public static Vector2 ToDirection(float degrees) => new(MathF.Cos(degrees * ToRadians), MathF.Sin(degrees * ToRadians));
}
