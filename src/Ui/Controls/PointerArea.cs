namespace Ovanti.Ui;

/// <summary>An invisible area that reports presses and drags, for steering what lies behind the interface.</summary>
public sealed class PointerArea : Widget
{
    public PointerArea() => BlocksPointer = true;

    /// <summary>How long a press held still takes to start a drag, as moving the pointer far enough does.</summary>
    public float? HoldToDrag { get; set; }

    public event Action? Pressed;

    /// <summary>Follows every press, even one that ends elsewhere or after the area was hidden.</summary>
    public event Action? Released;

    public event Action? DragStarted;

    /// <summary>Raised each frame of a drag, with the pointer's movement in canvas units.</summary>
    public event Action<Vector2>? Dragged;

    public event Action? DragEnded;

    protected internal override bool TakesDrags => true;

    protected internal override float? DragHoldSeconds => HoldToDrag;

    protected internal override void OnPointerDown() => Pressed?.Invoke();

    protected internal override void OnPointerUp() => Released?.Invoke();

    protected internal override void OnDragStart() => DragStarted?.Invoke();

    protected internal override void OnDrag(Vector2 movement) => Dragged?.Invoke(movement);

    protected internal override void OnDragEnd() => DragEnded?.Invoke();
}
