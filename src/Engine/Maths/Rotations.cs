namespace Millrace.Engine;

/// <summary>Quaternions in degrees. Angles apply about z, then x, then y; <c>a * b</c> applies b first.</summary>
public static class Rotations
{
    public static Quaternion FromAngles(float x, float y, float z) => FromAngles(new Vector3(x, y, z));

    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var isVertical = MathF.Abs(m.M32) > 0.99999f;
        var yaw = isVertical ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        var roll = isVertical ? 0 : MathF.Atan2(m.M12, m.M22);
        return Vector3.RadiansToDegrees(new(pitch, yaw, roll));
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The rotation that points z along <paramref name="direction"/> and keeps y as upright as it can.</summary>
    public static Quaternion LookAlong(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        return Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z),
            MathF.Atan2(-direction.Y, level),
            0
        );
    }

    public static float AngleBetween(Quaternion from, Quaternion to)
    {
        var turn = Quaternion.Conjugate(from) * to;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    /// <summary>Turns by at most <paramref name="maxDegrees"/>, and returns exactly <paramref name="to"/> on arrival.</summary>
    public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
    {
        var angle = AngleBetween(from, to);
        return angle <= maxDegrees ? to : Quaternion.Normalize(Quaternion.Slerp(from, to, maxDegrees / angle));
    }

    /// <summary>The matrix that scales, then rotates, then moves.</summary>
    public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
        matrix.Translation = position;
        return matrix;
    }
}
