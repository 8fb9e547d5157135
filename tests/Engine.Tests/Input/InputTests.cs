/*
 * Checks that pointer events queued before a single step are spread over several, so that a quick
 * drag is not lost.
 */
namespace Ovanti.Engine.Tests;

public sealed class InputTests
{
    [Fact]
    public void AWholeDragQueuedInOneFrameIsSeenAsPressThenMoveThenRelease()
    {
        using var test = new TestWorld();
        Input input = test.World.Input;
        input.MovePointer(new Vector2(10, 0));
        input.PressPointer();
        input.MovePointer(new Vector2(50, 0));
        input.MovePointer(new Vector2(90, 0));
        input.ReleasePointer();

        // The press is seen at 10, the moves to 50 and 90 merge into one step, the release follows
        // alone, and the fourth step is quiet.
        List<(float X, bool Pressed, bool Released)> seen = [];
        for (int step = 0; step < 4; step++)
        {
            test.Step();
            seen.Add((input.PointerPosition.X, input.WasPointerPressed, input.WasPointerReleased));
        }

        Assert.Equal([(10, true, false), (90, false, false), (90, false, true), (90, false, false)], seen);
    }
}
