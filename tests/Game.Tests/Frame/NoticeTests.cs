/*
 * Covers two things that can lie over the screen: the info popup with its optional action button,
 * and the processing overlay, which blocks taps and the back key until it is hidden.
 */
namespace Ovanti.Game.Tests;

public sealed class NoticeTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();

    [Fact]
    public void TheInfoPopupOffersAButtonOnlyWithBothCaptionAndActionAndClosesWithoutOne()
    {
        int runs = 0;
        GameUI.ShowPopupInfo("HEADER", "Message", "GO", () => runs++);
        // The action does not close the popup, since Close can still be tapped after it.
        _game.Tap("Action").Tap("Close").WaitUntilIdle();
        Assert.Equal(1, runs);

        GameUI.ShowPopupInfo("HEADER", "Message", "GO");
        Assert.False(_game.Has("Action"));
        // An empty caption counts as none, even with an action given.
        GameUI.ShowPopupInfo("HEADER", "Message", "", () => runs++);
        Assert.Equal(["Close"], _game.Find<PopupInfo>().VisibleDescendants().OfType<Button>().Select(b => b.Name));
        Assert.False(_game.Back().WaitUntilIdle().IsShowing<PopupInfo>());
        Assert.Equal(1, runs);
    }

    [Fact]
    public void TheProcessingOverlayKeepsPointerAndBackKeyFromTheQuitDialog()
    {
        GameUI.Open<ConfirmQuitView>();
        Events.Instance.Raise(new EventProcessingVisibility(true, "WAIT"));
        Assert.False(_game.Back().Wait(5).CanTap("Quit"));

        Events.Instance.Raise(new EventProcessingVisibility(false, ""));
        // Quit is still there to be tapped, so the back key did not close the dialog behind the
        // overlay.
        Assert.True(_game.Tap("Quit").World.IsQuitting);
    }

    public void Dispose() => _game.Dispose();
}
