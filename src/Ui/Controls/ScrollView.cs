/*
 * Shows part of a longer Stack by shifting it by Offset. Drags change Offset directly, while the
 * wheel and ScrollTo leave a remaining distance in _glide, and a released drag leaves a velocity
 * in _speed. OnStep spends both on Offset, and Arrange turns Offset into the places of content and
 * thumb.
 */
namespace Ovanti.Ui;

/// <summary>A window onto a longer stack, moved by dragging, flinging or the wheel.</summary>
public sealed class ScrollView : Widget, IStepped
{
    private const float WheelStep = 160;
    private const float Friction = 4;
    private const float GlideRate = 16;
    private const float RestingSpeed = 5;
    private const float ThumbThickness = 10;
    private const float EdgePadding = 16;

    private static readonly BoxStyle ThumbStyle = new(Color.White.WithAlpha(0.35f)) { Radius = ThumbThickness };

    private Box _thumb = null!;
    private float _speed;
    private float _glide;
    private bool _isDragged;

    public Stack Content { get; private set; } = null!;

    /// <summary>How far the content is scrolled from its start. It is kept within the content's length.</summary>
    public float Offset { get; set; }

    /// <summary>The offset at which the content's end is in view, as last arranged.</summary>
    public float MaxOffset => MathF.Max(0, Along(Content.Size - Size));

    protected internal override bool TakesDrags => true;

    /// <summary>Jumps to the start and stops there.</summary>
    public void ScrollToStart() => Offset = _speed = _glide = 0;

    /// <summary>Brings a widget of the content as near to the middle as the ends allow.</summary>
    public void ScrollTo(Widget target, bool glide = false)
    {
        Matrix3x2.Invert(Placement.Matrix, out Matrix3x2 toLocal);
        // In this view's own space the origin is its centre, so the projection gives the target's
        // signed distance from the middle.
        float distance = Vector2.Dot(Vector2.Transform(target.CanvasPosition, toLocal), Content.Direction);
        _speed = 0;
        _glide = glide ? distance : 0;
        // With a glide the two distances cancel, so Offset stays and OnStep covers the way.
        Offset = Math.Clamp(Offset + distance - _glide, 0, MaxOffset);
    }

    internal void OnWheel(float notches) => _glide -= notches * WheelStep;

    protected internal override void OnDragStart()
    {
        _isDragged = true;
        _speed = _glide = 0;
    }

    protected internal override void OnDrag(Vector2 movement)
    {
        // The content follows the pointer: in a column, a drag of 10 units up raises Offset by 10.
        // Arrange clamps any overshoot.
        float distance = -Vector2.Dot(movement, Content.Direction);
        Offset += distance;
        _speed = float.Lerp(_speed, distance / Clock.StepSeconds, 0.3f);
    }

    protected internal override void OnDragEnd() => _isDragged = false;

    protected override void Build()
    {
        BlocksPointer = ClipsChildren = true;
        Content = Add<Stack>("Content");
        Content.Padding = EdgePadding;
        _thumb = this.AddBox(ThumbStyle);
    }

    void IStepped.OnStep(float deltaTime)
    {
        if (_isDragged || MathF.Abs(_speed) + MathF.Abs(_glide * GlideRate) < RestingSpeed)
        {
            return;
        }

        float seconds = Clock.StepSeconds;
        // Each step covers a share of what remains: at 1/60 s, a glide of 160 moves about 43 units
        // and leaves 117.
        float glided = _glide * GlideRate * seconds;
        float wanted = Offset + glided + (_speed * seconds);
        Offset = Math.Clamp(wanted, 0, MaxOffset);
        // Clamp returns a value in range unchanged, so a difference means that an end was hit, and
        // both motions stop.
        _glide = Offset == wanted ? _glide - glided : 0;
        _speed = Offset == wanted ? _speed * (1 - (Friction * seconds)) : 0;
    }

    protected override void Arrange()
    {
        bool isRow = Content.Axis == Axis.Horizontal;
        Offset = Math.Clamp(Offset, 0, MaxOffset);
        Content.Anchor = Content.Pivot = isRow ? Anchor.Left : Anchor.Top;
        Content.Position = -Content.Direction * Offset;

        _thumb.Alpha = MaxOffset > 0 ? 1 : 0;
        if (MaxOffset > 0)
        {
            float track = Along(Size) - (2 * EdgePadding);
            float length = track * Along(Size) / Along(Content.Size);
            _thumb.Anchor = _thumb.Pivot = isRow ? Anchor.Bottom : Anchor.Right;
            _thumb.Size = isRow ? new Vector2(length, ThumbThickness) : new Vector2(ThumbThickness, length);
            // For a view of 400 over content of 800, the track is 368 and the thumb 184, so its
            // centre runs from 92 before the middle to 92 after it.
            _thumb.Position = Content.Direction * (track - length) * ((Offset / MaxOffset) - 0.5f);
        }
    }

    private float Along(Vector2 size) => Content.Axis == Axis.Horizontal ? size.X : size.Y;
}
