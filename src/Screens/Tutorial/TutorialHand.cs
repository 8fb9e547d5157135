namespace Ovanti.Screens;

/// <summary>The hand that shows a tap or a drag, over and over. Its place is that of the fingertip.</summary>
public sealed class TutorialHand : Widget, IStepped
{
    private const float TapSeconds = 1.1f;
    private const float DragSeconds = 2;
    private const float Hover = 34;
    private const float Tilt = 20;
    private const float SideTilt = 82;
    private const float NudgeSeconds = 0.4f;
    private const float NudgeGrowth = 0.35f;

    /// <summary>Nearer than this to the window's foot, the hand comes from above so as to stay in sight.</summary>
    private const float Reach = 200;

    private static readonly Sprite Open = "hand";
    private static readonly Sprite Pressed = "hand_pressed";
    private static readonly Anchor Fingertip = new(-0.15f, 0.44f);

    private Image _glove = null!;
    private Image _ripple = null!;
    private Widget? _control;
    private Vector2 _offset;
    private (Vector3 From, Vector3 To)? _path;
    private float _seconds;
    private float _nudge;

    /// <summary>Taps a control wherever it goes, and keeps away while something covers it.</summary>
    public void Tap(Widget control, Vector2 offset = default) => Begin(control, offset, null);

    public void TapAt(Vector2 point) => Begin(null, point, null);

    /// <summary>Starts the gesture over, with a bounce that draws the eye.</summary>
    public void Nudge() => (_seconds, _nudge) = (0, NudgeSeconds);

    /// <summary>Drags between two points of the 3D scene.</summary>
    public void Drag(Vector3 from, Vector3 to) => Begin(null, default, (from, to));

    void IStepped.OnStep(float deltaTime)
    {
        _seconds += Clock.StepSeconds;
        _nudge = MathF.Max(0, _nudge - Clock.StepSeconds);
        Scale = 1 + (NudgeGrowth * MathF.Sin(MathF.PI * _nudge / NudgeSeconds));
        if (_path is { } path && Camera.Main is { } camera)
        {
            UserInterface ui = UserInterface.Current;
            PoseDrag(ui.WorldToCanvas(camera, path.From), ui.WorldToCanvas(camera, path.To));
        }
        else
        {
            PoseTap((_control?.CanvasPosition ?? Vector2.Zero) + _offset);
        }
    }

    protected override void Build()
    {
        _ripple = this.AddImage("ring", 220);
        _glove = this.AddImage(Open, 160, 192).Pivoted(Fingertip);
    }

    private static bool IsWithinReach(Widget control) =>
        UserInterface.Current.HitTest(control.CanvasPosition) is { } hit && hit.IsWithin(control);

    private void Begin(Widget? control, Vector2 offset, (Vector3, Vector3)? path) =>
        (_control, _offset, _path, _seconds, Alpha) = (control, offset, path, 0, 0);

    private void PoseTap(Vector2 point)
    {
        Position = point;
        // Aimed at a control's upper edge, it lies along that edge from the side, so that it leaves clear both the
        // control's price and what is written above it.
        bool fromAbove = point.Y + (UserInterface.Current.Size.Y / 2) < Reach;
        bool fromSide = _control is not null && _offset.Y > 0;
        Angle = fromAbove ? 180 + float.CopySign(Tilt, point.X) : fromSide ? SideTilt : Tilt;
        Alpha = _control is null || IsWithinReach(_control) ? 1 : 0;
        PosePress(_seconds / TapSeconds % 1, down: 0.35f, up: 0.55f);
    }

    private void PoseDrag(Vector2 from, Vector2 to)
    {
        float phase = _seconds / DragSeconds % 1;
        Position = Vector2.Lerp(from, to, Ease.InOutSine(Ease.Between(phase, 0.3f, 0.72f)));
        Angle = Tilt;
        Alpha = Ease.Between(phase, 0, 0.08f) - Ease.Between(phase, 0.9f, 1);
        PosePress(phase, down: 0.2f, up: 0.8f);
    }

    private void PosePress(float phase, float down, float up)
    {
        float height = 1 - Ease.InQuad(Ease.Between(phase, 0, down)) + Ease.OutQuad(Ease.Between(phase, up, 1));
        _glove.Position = new Vector2(0, -Hover * height);
        _glove.Scale = float.Lerp(0.92f, 1.05f, height);
        _glove.Sprite = phase >= down && phase < up ? Pressed : Open;

        float spread = Ease.Between(phase, down, down + 0.5f);
        (_ripple.Scale, _ripple.Alpha) = (Ease.OutCubic(spread), 1 - spread);
    }
}
