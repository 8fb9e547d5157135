/*
 * Exercises parts of the widget kit inside a launched game: the canvas scale, a currency counter,
 * a tab bar and an animated icon button. The constructor adds a canvas under the persistent
 * scene's root, the tests put their widgets on it, and then drive them through their methods, the
 * game's data or taps. xUnit makes a new instance for each case, so the game, its money and the
 * canvas start afresh.
 */
namespace Ovanti.Game.Tests;

public sealed class KitTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(4) + Saves.WithMoney(1000, 7));
    private readonly Canvas _canvas;

    public KitTests() => _canvas = Canvas.Create(_game.World.Scenes.Persistent.Root, CanvasLayer.Services);

    [Theory]
    [InlineData(1f, 0.35f)]
    [InlineData(1.5f, 0.15f)]
    [InlineData(1.625f, 0f)]
    [InlineData(16 / 9f, 0.2821f)]
    [InlineData(2.4f, 1f)]
    public void TheCanvasScaleFollowsTheWindowAsItIsResized(float aspect, float match)
    {
        // The height stays at 720, so 1.625 gives a width of 1170 and 16 / 9 gives 1280. The match
        // falls to 0 at the first and rises again for wider windows.
        _game.World.Viewport.Resize((int)MathF.Round(aspect * 720), 720);

        Assert.Equal(match, _game.Ui.Match, 0.001f);
    }

    [Fact]
    public void ACounterCountsARewardInAndNeverPassesTheBalanceOrZero()
    {
        CurrencyView gold = _canvas.AddCurrencyView(Currency.Gold);
        string After(Action change)
        {
            change();
            return gold.Label.Text;
        }

        // Of 1,000 gold, 300 is held back for the effect, which leaves 700. A change of gems does
        // not disturb that. An arrival of 100 makes 800, and the one marked as the end jumps to
        // the full balance although it carries 1. A later 500 cannot lift the label past the
        // balance, and a balance of -5 reads 0.
        Assert.Equal("700", After(() => gold.PrepareForFx(300)));
        Assert.Equal("700", After(() => _game.Data.Info.CurrentGem = 9));
        Assert.Equal("800", After(() => gold.AddFx(100, end: false, gold.Icon)));
        Assert.Equal("1,000", After(() => gold.AddFx(1, end: true, gold.Icon)));
        Assert.Equal("1,000", After(() => gold.AddFx(500, end: false, gold.Icon)));
        Assert.Equal("0", After(() => _game.Data.Info.CurrentGold = -5));
    }

    [Fact]
    public void ATabShowsOnlyItsPageAndReportsOnlyAChange()
    {
        TabBars tabs = _canvas.Add<TabBars>();
        List<int> changes = [];
        tabs.OnTabChange = () => changes.Add(tabs.CurrentTabIdx);
        tabs.AddTab("First", "star", "ONE", _canvas.AddGroup("PageOne"));
        tabs.AddTab("Second", "star", "TWO", _canvas.AddGroup("PageTwo"));

        tabs.ShowTab(0);
        // The second tap lands on the tab that is already shown, so it must add nothing to the
        // list.
        _game.Tap("Second").Tap("Second");

        Assert.Equal([0, 1], changes);
        Assert.Equal((false, true), (_game.Has("PageOne"), _game.Has("PageTwo")));
    }

    [Fact]
    public void AButtonThatAskedForAttentionResumesAfterBeingPressed()
    {
        BtnAnimController animation = _canvas.AddIconButton("Gift", Tone.Blue, "star", null).Animate();
        animation.OnActiveLoop();

        _game.Tap("Gift");
        Assert.Equal(ButtonAnimation.Still, animation.Playing);
        _game.Wait(2);
        Assert.Equal(ButtonAnimation.Waving, animation.Playing);
    }

    public void Dispose() => _game.Dispose();
}
