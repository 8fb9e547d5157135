/*
 * Drives the stage's pointer and keyboard through chained moves, presses and key strokes, and
 * checks which widgets react. Stage calls run in the order written and the pointer stays where the
 * last one left it, so each chain reads as one gesture. The button tests share AddButton, whose
 * buttons all raise the same counter.
 */
namespace Ovanti.Ui.Tests;

public sealed class PointerTests : IDisposable
{
    private readonly Stage _stage = new();
    /// <summary>
    /// xUnit makes a new instance for each test, so the count starts at 0.
    /// </summary>
    private int _clicks;

    [Fact]
    public void AClickNeedsPressAndReleaseOnAnEnabledButtonInAFocusedWindow()
    {
        Button button = AddButton(_stage.Canvas);

        _stage.Move(0, 0).Press();
        Assert.Equal(ButtonState.Pressed, button.State);
        // None of these is a click: a press inside released outside, a press outside released
        // inside, a press cut off by lost focus, and a click while disabled.
        _stage.Move(500, 0).Release().Press().Move(0, 0).Release();
        _stage.Press().World.SetFocus(false);
        _stage.Settle().World.SetFocus(true);
        button.Interactable = false;
        _stage.Click();
        Assert.Equal(0, _clicks);

        button.Interactable = true;
        _stage.Click();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndFiresNoButtonMeanwhile()
    {
        ScrollView list = _stage.Canvas.AddScrollView(Axis.Vertical).Sized(200, 300);
        var rows = Enumerable.Range(0, 10).Select(_ => AddButton(list.Content)).ToList();

        // The list reaches only 150 below the centre, so the click at -200 must not hit a row that
        // is scrolled out of view.
        _stage.Click(0, -200).Move(0, 0).Press().Move(0, 120);
        Assert.Equal(120, list.Offset);
        _stage.Release().Do(input => input.TurnWheel(-50)).Settle();
        // The wheel turn asks for more than is left, and the offset stops at the list's end.
        Assert.Equal(732, list.Offset);
        Assert.Equal(0, _clicks);

        list.ScrollTo(rows[4]);
        Assert.Equal(Vector2.Zero, rows[4].CanvasPosition);
        _stage.Click();
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void AnAreaHearsTheEndOfADragEvenIfItWasHiddenMeanwhile()
    {
        PointerArea area = _stage.Canvas.Add<PointerArea>().Sized(100);
        (Vector2 moved, int ends) = (Vector2.Zero, 0);
        area.Dragged += movement => moved += movement;
        area.DragEnded += () => ends++;
        area.Released += () => ends++;

        // The area ends 50 from its centre, yet the drag follows the pointer to 300, and the first
        // 5 are not lost from the sum.
        _stage.Move(0, 0).Press().Move(5, 0).Move(300, 0);
        area.Visible = false;
        _stage.Release();

        Assert.Equal((new Vector2(300, 0), 2), (moved, ends));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData(0.5f, 1)]
    public void AStillPressDragsOnlyAnAreaThatAsksForIt(float? holdToDrag, int drags)
    {
        PointerArea area = _stage.Canvas.Add<PointerArea>().Sized(100);
        area.HoldToDrag = holdToDrag;
        int started = 0;
        area.DragStarted += () => started++;

        // Moving by 5 is too little to start a drag. After that only time passes, which starts one
        // just for an area with HoldToDrag set.
        _stage.Move(0, 0).Press().Move(5, 0);
        Assert.Equal(0, started);
        _stage.Settle().Release();

        Assert.Equal(drags, started);
    }

    [Fact]
    public void ATextFieldTakesOnlyWhatItAllowsAndOnlyWhileItHasTheKeyboard()
    {
        TextField field = _stage.Canvas.Add<TextField>().Sized(200, 80);
        (field.DigitsOnly, field.MaxLength) = (true, 3);

        // The first 9 comes before the click gives the field the keyboard. Then "1a2-34" leaves
        // 123, Backspace makes it 12, and Escape lets the keyboard go, so the last 9 is ignored.
        _stage.Do(input => input.Type("9")).Click().Do(input => input.Type("1a2-34"));
        _stage.Do(input => input.PressKey(InputKey.Backspace)).Escape().Do(input => input.Type("9"));

        Assert.Equal("12", field.Text);
    }

    public void Dispose() => _stage.Dispose();

    private Button AddButton(Widget parent)
    {
        Button button = parent.Add<Button>().Sized(100);
        button.Clicked = () => _clicks++;
        return button;
    }
}
