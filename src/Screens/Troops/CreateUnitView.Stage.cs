namespace Ovanti.Screens;

// The stand, the light and the camera, which fit themselves to whoever is on show.
public sealed partial class CreateUnitView
{
    private const float FieldOfView = 24;
    private const float Yaw = 204;
    private const float SoloPitch = 13;
    private const float GroupPitch = 24;
    private const float HoverHeight = 0.25f;
    private const float SmallestStand = 0.6f;
    private const float StandMargin = 0.16f;

    /// <summary>Kept free over the tallest point, for a hop or a raised weapon.</summary>
    private const float Headroom = 0.27f;

    private const float FrameMargin = 1.08f;
    private const float SunburstDistance = 30;
    private const float SunburstRadius = 10;
    private const float SunburstPeriod = 30;

    private static readonly Color BackdropColor = Color.Rgb(0x2A2F9E);

    private static readonly SceneLighting Lighting = new()
    {
        SunDirection = Vector3.Normalize(new(-0.45f, 0.65f, -0.62f)).Rotated(Rotations.Euler(0, Yaw, 0)),
        Fill = Color.Rgb(0xA3AFD6),
        FogStart = 2 * SunburstDistance,
    };

    private MeshRenderer _stand = null!;
    private MeshRenderer _sunburst = null!;

    /// <summary>Its picture is 4:3, and the units keep to the square in the middle of that.</summary>
    public Camera CamView { get; private set; } = null!;

    public bool HasStand
    {
        get => _stand.Enabled;
        set => _stand.Enabled = value;
    }

    private void BuildStage()
    {
        SceneObject.Layer = OvanGameLayer.LayerExternalUnit;
        UnitHub = SceneObject.AddChild(nameof(UnitHub)).Transform;
        _stand = SceneObject.AddChild("Stand").Add(Podium.Stand());
        _stand.TeamColor = Theme.ColorOf(Tone.Blue);
        CamView = SceneObject.AddChild(nameof(CamView)).Add(new Camera
        {
            Enabled = false,
            Target = new RenderTarget(1120, 840),
            LayerMask = OvanGameLayer.MaskExternalUnit,
            FieldOfView = FieldOfView,
            Lighting = Lighting,
        });

        _sunburst = CamView.SceneObject.AddChild("Sunburst").Add(Podium.Sunburst());
        _sunburst.Tint = Color.Rgb(0x7FDBFF);
        Transform beams = _sunburst.Transform;
        (beams.LocalPosition, beams.LocalScale) = (Vector3.UnitZ * SunburstDistance, new Vector3(SunburstRadius));
        Tween.Run(beams.SceneObject, SunburstPeriod, t => beams.LocalRotation = Rotations.Euler(0, 0, -360 * t))
            .WithEase(Ease.Linear).WithLoops(Tween.Forever);
        SetBackdrop(isSolid: false);
    }

    private void SetBackdrop(bool isSolid)
    {
        CamView.Background = isSolid ? BackdropColor : Color.Clear;
        _sunburst.Enabled = isSolid;
    }

    private void FrameSoldiers()
    {
        if (_soldiers is not [{ Model: var model }, ..])
        {
            return;
        }

        // Framed for the fullest gear, so that a unit keeps its size on the stage from one level to the next.
        Mesh worn = model.Renderer.Mesh.Value;
        (Vector3 fullestMin, Vector3 fullestMax) = model.FullestReach;
        (Vector3 min, Vector3 max) = (Vector3.Min(worn.Min, fullestMin), Vector3.Max(worn.Max, fullestMax));
        float spread = _soldiers.Max(soldier => soldier.Transform.LocalPosition.Length());
        float radius = MathF.Max(SmallestStand, spread + (model.BoxSize.Flat.Length() / 2) + StandMargin);
        _stand.Transform.LocalScale = new Vector3(radius);

        // The extent of the stand and the soldiers across the picture and up it, measured from the stand's centre.
        float pitch = _soldiers.Count > 1 ? GroupPitch : SoloPitch;
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(pitch));
        Vector3 reach = Vector3.Max(max, -min);
        float halfWidth = MathF.Max(radius, spread + MathF.Max(reach.X, reach.Z * 0.75f));
        float top = ((model.Body.LocalPosition.Y + max.Y + Headroom) * cos) + (spread * sin);
        float bottom = -radius * (sin + (Podium.Depth * cos));
        float halfSide = MathF.Max(halfWidth, (top - bottom) / 2);

        Transform eye = CamView.Transform;
        eye.Rotation = Rotations.Euler(pitch, Yaw, 0);
        float distance = FrameMargin * halfSide / CamView.HalfExtentAtUnitDepth.Y;
        eye.Position = UnitHub.Position + (eye.Up * (bottom + halfSide)) - (eye.Forward * distance);
    }
}
