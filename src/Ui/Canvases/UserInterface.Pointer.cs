/*
 * Turns the pointer's state on each step into enter, exit, press, drag, release, click and wheel
 * calls on widgets. RoutePointer first finds the hovered widget, which Press then takes as the
 * pressed one; Drag may hand the gesture to an ancestor, and Release ends it. The fields carry one
 * gesture from step to step, and the order matters: a press and release within one step still
 * reach the widget in turn.
 */
namespace Ovanti.Ui;

public sealed partial class UserInterface
{
    /// <summary>
    /// How far a pressed pointer must move, in pixels of the screen, before it drags: the hand moves as far on any
    /// window, however many canvas units that makes.
    /// </summary>
    private const float DragThresholdPixels = 10;

    private Widget? _hovered;
    private Widget? _pressed;
    private Widget? _dragged;
    private Vector2 _grabPoint;
    private Vector2 _pressPixel;
    private double _pressTime;
    private bool _isHoverStale;

    /// <summary>Where the pointer is on the canvas.</summary>
    public Vector2 Pointer => ScreenToCanvas(World.Input.PointerPosition);

    private void RoutePointer()
    {
        Input input = World.Input;
        Vector2 point = Pointer;
        bool hasActed = input.WasPointerPressed || input.WasPointerReleased || input.Wheel != 0;
        // The hit test is skipped while the pointer rests and nothing has marked the hover stale.
        // During a transition nothing is hovered, and the flag stays set so that the first step
        // after it tests again.
        if (_isHoverStale || hasActed || input.PointerDelta != Vector2.Zero)
        {
            Hover(IsInTransition ? null : HitTest(point));
            _isHoverStale = IsInTransition;
        }

        if (input.WasPointerPressed)
        {
            Press(point);
        }

        Drag(point);
        if (!input.IsPointerDown)
        {
            Release();
        }

        if (input.Wheel != 0)
        {
            _hovered?.Enclosing<ScrollView>()?.OnWheel(input.Wheel);
        }
    }

    private void Hover(Widget? widget)
    {
        if (widget != _hovered)
        {
            _hovered?.OnPointerExit();
            _hovered = widget;
            _hovered?.OnPointerEnter();
        }
    }

    private void Press(Vector2 point)
    {
        Focus(_hovered as TextField);
        _pressed = _hovered;
        _grabPoint = point;
        _pressPixel = World.Input.PointerPosition;
        _pressTime = World.Clock.UnscaledTime;
        _pressed?.OnPointerDown();
    }

    private void Drag(Vector2 point)
    {
        if (_dragged is null && _pressed is not null
            && (HasMovedFar() || HasBeenHeld(_pressed)))
        {
            StartDrag(_pressed);
        }

        if (_dragged is not null)
        {
            _dragged.OnDrag(point - _grabPoint);
            _grabPoint = point;
        }
    }

    /// <summary>
    /// Measured in screen pixels: at a scale of 0.5, the 10 pixels make 20 canvas units.
    /// </summary>
    private bool HasMovedFar() => Vector2.Distance(World.Input.PointerPosition, _pressPixel) >= DragThresholdPixels;

    private bool HasBeenHeld(Widget pressed) =>
        pressed.DragHoldSeconds is { } seconds && World.Clock.UnscaledTime - _pressTime >= seconds;

    private void StartDrag(Widget pressed)
    {
        _dragged = pressed;
        // Climbs to the nearest widget that takes drags. If there is none, _dragged ends as null
        // and the press can still become a click.
        while (_dragged is { TakesDrags: false })
        {
            _dragged = _dragged.Parent;
        }

        if (_dragged is not null && _dragged != pressed)
        {
            // A list has taken over from a button in it, which must neither look pressed nor fire.
            _pressed = null;
            pressed.OnPointerUp();
        }

        _dragged?.OnDragStart();
    }

    private void Release()
    {
        (Widget? pressed, Widget? dragged) = (_pressed, _dragged);
        // Cleared before the callbacks, so that they find no gesture in progress.
        _pressed = _dragged = null;
        dragged?.OnDragEnd();
        pressed?.OnPointerUp();
        if (pressed is not null && pressed == _hovered && dragged is null && !IsInTransition && World.HasFocus)
        {
            pressed.OnClick();
            // The click may have changed what lies under the pointer.
            _isHoverStale = true;
        }
    }
}
