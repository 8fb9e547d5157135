namespace Ovanti.Art;

/// <summary>A moving part of one kind's own. What it carries is modelled about its pivot.</summary>
internal sealed record Joint(Bone Parent, Vector3 Pivot, Func<Stance, Matrix4x4> Motion)
{
    /// <summary>Not quite nothing, so that normals keep a direction.</summary>
    private const float Vanishing = 1e-3f;

    /// <summary>Something that can be thrown, dropped or put away.</summary>
    public static Joint Held(Bone parent) =>
        new(parent, default, stance => Matrix4x4.CreateScale(MathF.Max(1 - stance.Stowed, Vanishing)));

    /// <summary>Hangs from its pivot and streams out behind.</summary>
    public static Joint Flap(Bone parent, Vector3 pivot) => Turning(parent, pivot, Vector3.UnitX, pose => pose.Sway);

    public static Joint Wheel(Vector3 axle) => Turning(Bone.Base, axle, Vector3.UnitX, stance => stance.Wheel);

    public static Joint Spinner(Bone parent, Vector3 pivot, Vector3 axis) =>
        Turning(parent, pivot, axis, stance => stance.Spin);

    /// <summary>Slides back along its z axis with the recoil.</summary>
    public static Joint Slide(Bone parent, Vector3 pivot, float travel) =>
        new(parent, pivot, stance => Matrix4x4.CreateTranslation(0, 0, -travel * stance.Recoil));

    /// <summary>A flame that grows downward from its pivot with the thrust.</summary>
    public static Joint Jet(Bone parent, Vector3 pivot) => new(parent, pivot, stance =>
    {
        float length = MathF.Max(stance.Thrust, Vanishing);
        float width = MathF.Min(length, 1);
        return Matrix4x4.CreateScale(width, length, width);
    });

    public static Joint Turning(Bone parent, Vector3 pivot, Vector3 axis, Func<Stance, float> degrees) =>
        new(parent, pivot, stance => Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees(stance))));
}
