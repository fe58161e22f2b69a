namespace Quorvel.Engine;

/// <summary>The arithmetic that animation code keeps needing. Angles are in degrees, anticlockwise.</summary>
public static class Maths
{
    public static float Clamp01(float value) => value > 0 ? Math.Min(value, 1) : 0;

    /// <summary>Stops at both ends.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => from + Math.Clamp(to - from, -step, step);

    /// <summary>Wraps a value into 0 up to <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The shortest turn from one angle to another.</summary>
    public static float DeltaAngle(float from, float to) => 180 - Repeat(from - to + 180, 360);

    public static float AngleOf(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion ToRotation(Vector3 angles)
    {
        var radians = Vector3.DegreesToRadians(angles);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return Vector3.RadiansToDegrees(new(MathF.Asin(Math.Clamp(-m.M32, -1, 1)), MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)));
    }

    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);
}
