namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    private const float TapPatience = 5;
    private const int DragSteps = 12;

    /// <summary>The steps in which the game takes a press and a release that came together, one at a time.</summary>
    private const int QuickTapSteps = 2;

    /// <summary>Taps the first widget of this name that can be tapped, waiting a little for there to be one.</summary>
    public GameDriver Tap(string name) => TapFirst(() => FindAll<Widget>(name), $"\"{name}\"");

    /// <summary>Taps a widget, scrolling to it if it lies in a list. Fails if it is covered or disabled.</summary>
    public GameDriver Tap(Widget widget) => TapFirst(() => widget.IsActive ? [widget] : [], widget.Path);

    /// <summary>
    /// Taps the first widget of this name with a press and a release that reach the game together, as a touchpad's
    /// tap or a quick click can within one frame.
    /// </summary>
    public GameDriver QuickTap(string name) => TapFirst(() => FindAll<Widget>(name), $"\"{name}\"", QuickTapAt);

    /// <summary>Clicks a point of the canvas at once, whatever is there.</summary>
    public GameDriver TapAt(Vector2 point) => PressAt(point).Release();

    public GameDriver MoveTo(Vector2 point)
    {
        World.Input.MovePointer(Ui.CanvasToScreen(point));
        return Step();
    }

    public GameDriver PressAt(Vector2 point)
    {
        MoveTo(point).World.Input.PressPointer();
        return Step();
    }

    public GameDriver Release()
    {
        World.Input.ReleasePointer();
        return Step();
    }

    /// <summary>Presses at one point of the canvas, moves to another over several steps, and lets go.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to)
    {
        WaitUntilIdle().PressAt(from);
        for (int i = 1; i <= DragSteps; i++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)i / DragSteps));
        }

        return Step().Release();
    }

    /// <summary>Turns the wheel over a widget; negative notches go down a list.</summary>
    public GameDriver Scroll(Widget widget, float notches)
    {
        MoveTo(widget.CanvasPosition).World.Input.TurnWheel(notches);
        return Wait(0.5f);
    }

    public GameDriver Press(InputKey key)
    {
        World.Input.PressKey(key);
        return Step();
    }

    /// <summary>Presses the back key once any transition is over.</summary>
    public GameDriver Back() => WaitUntil(() => !Ui.IsInTransition).Press(InputKey.Escape);

    /// <summary>Replaces what a text field holds by typing.</summary>
    public GameDriver Type(string fieldName, string text)
    {
        TextField field = Tap(fieldName).Find<TextField>(fieldName);
        for (int left = field.Text.Length; left > 0; left--)
        {
            Press(InputKey.Backspace);
        }

        World.Input.Type(text);
        return Step().Press(InputKey.Enter);
    }

    /// <summary>Presses the back key until no popup is left. A mystery chest, left only once open, is opened.</summary>
    public GameDriver ClosePopups() => WaitUntil(
        () =>
        {
            if (IsIdle && Ui.FrontSheet is PopupMysteryChest && CanTap("Open") && !Has("Close"))
            {
                Tap("Open").WatchAd();
            }
            else if (IsIdle && IsShowing<Popup>())
            {
                World.Input.PressKey(InputKey.Escape);
            }

            return IsIdle && !IsShowing<Popup>();
        },
        what: "the popups to close");

    /// <summary>Clicks a point of the canvas at once with a press and a release that reach the game together.</summary>
    public GameDriver QuickTapAt(Vector2 point)
    {
        World.Input.MovePointer(Ui.CanvasToScreen(point));
        World.Input.PressPointer();
        World.Input.ReleasePointer();
        return Step(QuickTapSteps);
    }

    private GameDriver TapFirst(
        Func<IReadOnlyList<Widget>> candidates, string what, Func<Vector2, GameDriver>? tapAt = null)
    {
        Widget? target = null;
        if (StepUntil(() => (target = candidates().FirstOrDefault(Reach)) is not null, TapPatience))
        {
            return (tapAt ?? TapAt)(target!.CanvasPosition);
        }

        string? reason = candidates() is [.., var front] ? Obstacle(front) : "it is not visible";
        throw Failure($"Cannot tap {what}: {reason}.");
    }

    private bool Reach(Widget widget)
    {
        if (Obstacle(widget) is not null)
        {
            widget.Parent?.Enclosing<ScrollView>()?.ScrollTo(widget);
        }

        return Obstacle(widget) is null;
    }
}
