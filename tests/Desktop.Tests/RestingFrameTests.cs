/*
 * Takes the focus from a running battle and checks that, once the world has settled, a settled
 * pause sheet is in front with no transition under way.
 */
namespace Ovanti.Desktop.Tests;

public sealed class RestingFrameTests
{
    [Fact]
    public void AFightLeftForAnotherWindowRestsOnAPauseScreenThatHasFullyArrived()
    {
        using GameDriver game = GameDriver.Launch(Saves.Veteran).ClosePopups().EnterBattle().Tap("Start");

        game.World.SetFocus(false);
        RestingFrame.Settle(game.World);

        Assert.True(game.Ui.FrontSheet is GamePauseView { IsSettled: true });
        Assert.False(game.Ui.IsInTransition);
    }
}
