namespace Ovanti.Engine;

/// <summary>
/// Rotations in degrees, in a left-handed space: positive yaw turns +z toward +x, positive pitch looks down.
/// </summary>
public static class Rotations
{
    private const float NearlyVertical = 0.99999f;

    /// <summary>Applies z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion Yaw(float degrees) => Around(Vector3.UnitY, degrees);

    public static Quaternion Around(Vector3 unitAxis, float degrees) =>
        Quaternion.CreateFromAxisAngle(unitAxis, float.DegreesToRadians(degrees));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, with each angle between -180 and 180.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        Vector3 radians = MathF.Abs(m.M32) < NearlyVertical
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The upright rotation that turns +z along a direction, or none for a direction of no length.</summary>
    public static Quaternion Look(Vector3 direction) => Look(direction, Quaternion.Identity);

    public static Quaternion Look(Vector3 direction, Quaternion fallback) =>
        direction.IsNearlyZero
            ? fallback
            : Quaternion.CreateFromYawPitchRoll(
                MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, direction.Flat.Length()), 0);

    /// <summary>The degrees between two rotations, from 0 to 180.</summary>
    public static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(from, to)))));

    public static Quaternion TurnToward(Quaternion from, Quaternion to, float maxDegrees)
    {
        float angle = Angle(from, to);
        return angle <= maxDegrees ? to : Quaternion.Slerp(from, to, maxDegrees / angle);
    }
}
