namespace Ovanti.Engine;

/// <summary>A perspective view along its object's +z, onto the screen or into a <see cref="RenderTarget"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that draws the screen: the one without a target that became active last.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (Camera camera in World.Current.Active<Camera>())
            {
                main = camera.Target is null ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 250;

    /// <summary>The layers it draws, one bit each.</summary>
    public int LayerMask { get; set; } = ~0;

    public RenderTarget? Target { get; set; }

    /// <summary>What it shows where nothing is drawn; with none, the sky.</summary>
    public Color? Background { get; set; }

    /// <summary>Light of its own, in place of the active scene's.</summary>
    public SceneLighting? Lighting { get; set; }

    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : World.Viewport.Size;

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    /// <summary>Half the width and height of what it sees one unit ahead.</summary>
    public Vector2 HalfExtentAtUnitDepth => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    public bool Sees(SceneObject sceneObject) => (LayerMask & (1 << sceneObject.Layer)) != 0;

    public Ray RayThrough(Vector2 screenPoint)
    {
        Vector2 offset = ((screenPoint / PixelSize * 2) - Vector2.One) * HalfExtentAtUnitDepth;
        return new Ray(Transform.Position, Vector3.Normalize(new Vector3(offset, 1)).Rotated(Transform.Rotation));
    }

    /// <summary>The pixel at which a point in front of the camera is drawn.</summary>
    public Vector2 ToScreen(Vector3 worldPoint)
    {
        Vector3 local = (worldPoint - Transform.Position).Rotated(Quaternion.Conjugate(Transform.Rotation));
        Vector2 offset = local.AsVector2() / MathF.Max(local.Z, Near) / HalfExtentAtUnitDepth;
        return (offset + Vector2.One) / 2 * PixelSize;
    }

    protected override void OnEnable() => World.Active<Camera>().Add(this);

    protected override void OnDisable() => World.Active<Camera>().Remove(this);
}
