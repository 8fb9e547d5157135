namespace Ovanti.Art;

/// <summary>
/// The part of a model that its portrait shows: a ball, seen from the front right and a little above.
/// </summary>
internal readonly record struct PortraitFrame(Vector3 Center, float Radius, float Yaw = 208)
{
    private const float FieldOfView = 22;
    private const float Pitch = 8;

    private static readonly Vector3 OverShoulder = Vector3.Normalize(new(-0.45f, 0.6f, -0.66f));

    /// <summary>Sets a square camera to fill its picture with the frame of a model that stands at the origin.</summary>
    public void Aim(Camera camera)
    {
        Quaternion rotation = Rotations.Euler(Pitch, Yaw, 0);
        float distance = Radius / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        camera.FieldOfView = FieldOfView;
        camera.Transform.Rotation = rotation;
        camera.Transform.Position = Center - Vector3.UnitZ.Rotated(rotation) * distance;
        camera.Lighting = new SceneLighting { SunDirection = OverShoulder.Rotated(rotation) };
    }
}
