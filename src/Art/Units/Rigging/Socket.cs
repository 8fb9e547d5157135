namespace Ovanti.Art;

/// <summary>A point on a bone, in centimetres, that faces along the bone's +z unless given a yaw.</summary>
internal readonly record struct Socket(Bone Bone, Vector3 Offset = default, float Yaw = 0)
{
    /// <summary>The yaw of a socket whose left side, rather than its front, faces along the barrel.</summary>
    public const float LeftForward = 90;

    public static Socket OnWeapon(float height, float reach) => new(Bone.RightHand, new Vector3(0, height, reach));

    public (Vector3 Position, Quaternion Rotation) Locate(ReadOnlySpan<Matrix4x4> bones)
    {
        Matrix4x4 bone = bones[(int)Bone];
        Quaternion facing = Rotations.Look(Vector3.TransformNormal(Vector3.UnitZ, bone).Normalized);
        return (Vector3.Transform(Offset, bone), facing * Rotations.Yaw(Yaw));
    }
}
