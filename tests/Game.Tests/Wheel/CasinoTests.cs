/*
 * Plays the prize wheel through its own window to check what a spin costs, when it may start,
 * where it stops and what it pays. Open gives the window tests their start: a saved game with
 * popups closed and the Casino showing, from which they tap BuySpin or FreeSpin and wait for
 * PopupReward. Since the prize can differ from spin to spin, they compare the tile with the payout
 * or force the draw. The teaser test opens no window and samples WheelTeaser directly.
 */
namespace Ovanti.Game.Tests;

public sealed class CasinoTests
{
    [Theory]
    [InlineData(12)]
    [InlineData(1_288)]
    public void EverySpinTakesFiveSecondsAndStopsOnTheTileThatItPaysWithEveryAmountUpright(int level)
    {
        // The gems cover exactly 14 spins, so one charge too many would leave the last spin
        // unpaid.
        const int Spins = 14;
        using GameDriver game = Open(Saves.WithMoney(0, Spins * Casino.SpinGemCost), level);
        HashSet<string> tilesWon = [];

        for (int spin = 0; spin < Spins; spin++)
        {
            game.Tap("BuySpin").Wait(SpinWheel.TotalTime - 0.1f);
            Assert.False(game.IsShowing<PopupReward>());

            PopupReward popup = game.WaitFor<PopupReward>(seconds: 1);
            GameReward prize = game.FindAll<RewardViewer>().Last(viewer => viewer.IsWithin(popup)).Reward!;
            // Y grows upwards, so the tile with the largest Y is the one the wheel stopped on. Its
            // X must then match the wheel's own within 1.
            CasinoRewardItem top = game.FindAll<CasinoRewardItem>().MaxBy(tile => tile.CanvasPosition.Y)!;
            string label = top.VisibleDescendants().OfType<Label>().Single().Text;
            Assert.Equal(game.Find<SpinWheel>().CanvasPosition.X, top.CanvasPosition.X, tolerance: 1);
            Assert.Equal(top.Data!.RewardType == RewardType.Unit, prize.IsUnit);
            Assert.Equal(label, prize.PaidIn is null ? "" : prize.QuantityText);
            // Turning the up vector by a label's matrix shows where the top of its text points. A
            // positive Y means it is not upside down, wherever the wheel stopped.
            Assert.All(game.FindAll<CasinoRewardItem>().SelectMany(tile => tile.VisibleDescendants().OfType<Label>()),
                amount => Assert.True(Vector2.TransformNormal(Vector2.UnitY, amount.Placement.Matrix).Y > 0));
            tilesWon.Add(top.Name);
            game.Tap("Collect");
        }

        Assert.True(tilesWon.Count >= 4, "The spins covered too few tiles to show anything.");
    }

    [Fact]
    public void TheFreeSpinIsFollowedByVideosAndComesBackAfterItsWait()
    {
        using GameDriver game = Open(Saves.WithMoney(0, 0));
        CasinoGroup casino = game.Data.Casino;
        game.Tap("FreeSpin").WaitFor<PopupReward>();
        Assert.InRange(casino.FreeSpinCountdown, 1, Constants.FreeSpinCountdown);

        // Once the free spin is used, the same button offers a video. Skipping it must neither
        // turn the wheel nor use up one of the day's videos, while watching it does both.
        game.Tap("Collect").Tap("FreeSpin").SkipAd();
        Assert.False(game.Find<SpinWheel>().IsSpinning);
        Assert.Equal(CasinoGroup.WheelAdPerDay, casino.TodayVideoRemaining);

        game.Tap("FreeSpin").WatchAd().WaitFor<PopupReward>();
        Assert.Equal(CasinoGroup.WheelAdPerDay - 1, casino.TodayVideoRemaining);

        game.Tap("Collect").ComeBackAfter(TimeSpan.FromSeconds(Constants.FreeSpinCountdown)).Wait(2);
        Assert.Equal("FREE SPIN", game.Find<QButton>("FreeSpin").Caption);
    }

    [Fact]
    public void WithNothingToPayWithTheWheelStaysStill()
    {
        using GameDriver game =
            Open(Saves.WithMoney(0, Casino.SpinGemCost - 1) + Saves.WithSpinsUsed(CasinoGroup.WheelAdPerDay));

        // One gem short and with the day's videos used, there is no way to pay. The tap is
        // accepted but takes nothing, and FreeSpin cannot be tapped at all.
        game.Tap("BuySpin");

        Assert.False(game.Find<SpinWheel>().IsSpinning || game.CanTap("FreeSpin"));
        Assert.Equal(Casino.SpinGemCost - 1, game.Data.Info.CurrentGem);
        Assert.True(game.CanTap("BuySpin"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void ASpinIsChargedOnceCannotBeLeftAndIsPaidOnceWheneverTheWindowCloses(float secondsToClose)
    {
        using GameDriver game = Open(Saves.WithMoney(0, 1_000) + ForceUnit);
        int units = game.UnitCount;
        // Kept before the first tap, so that the second lands on the same spot even if the button
        // no longer answers.
        Vector2 button = game.Find<Button>("BuySpin").CanvasPosition;

        // Closing after 1 s falls in the middle of the spin, after 6 s past its end. Either way
        // the restarted game must show one charge and one more unit.
        game.TapAt(button).TapAt(button).Back().Wait(secondsToClose);
        Assert.True(game.IsShowing<Casino>());
        game.Restart();

        Assert.Equal((1_000 - Casino.SpinGemCost, units + 1), (game.Data.Info.CurrentGem, game.UnitCount));
    }

    [Fact]
    public void TheTopPrizeHintsAtWhatTheFirstSpinWillGive()
    {
        const int Knifeman = 1;
        using var game = GameDriver.Launch(Saves.AtLevel(80));
        // Sixty draws are taken because the teaser for one prize can vary. Amounts then reduces
        // them to the distinct values in rising order.
        static IEnumerable<GameReward> Teasers(GameReward drawn) =>
            Enumerable.Range(0, 60).Select(_ => WheelTeaser.For(drawn));
        static IEnumerable<int> Amounts(GameReward drawn) =>
            Teasers(drawn).Select(teaser => teaser.IsUnit ? teaser.UnitLevel : teaser.RealQuantity).Distinct().Order();

        // In these four cases no teaser is smaller than the prize: 15 gems show as 15 or 100, 300
        // as itself, a level 1 unit as level 1 or 2, a level 3 unit as itself.
        Assert.Equal([15, 100], Amounts(GameReward.CreateGem(15)));
        Assert.Equal([300], Amounts(GameReward.CreateGem(300)));
        Assert.Equal([1, 2], Amounts(GameReward.CreateUnit(Knifeman, 1)));
        Assert.Equal([3], Amounts(GameReward.CreateUnit(Knifeman, 3)));
        Assert.All(Teasers(GameReward.CreateGoldLevel(10)), teaser =>
        {
            Assert.True(teaser.IsUnit && teaser.Rarity < IDs.RarityLegendary);
            Assert.InRange(teaser.UnitLevel, 1, teaser.Rarity == IDs.RarityEpic ? 1 : 2);
        });
    }

    /// <summary>
    /// Reports gem prizes until the casino says that a unit is due, so that the test can count on
    /// the next spin adding exactly one unit.
    /// </summary>
    private static void ForceUnit(GameData data)
    {
        while (!data.Casino.IsCasinoForceHero)
        {
            data.Casino.OnSpinReward(RewardType.Gem);
        }
    }

    private static GameDriver Open(Action<GameData> save, int level = 12)
    {
        GameDriver game = GameDriver.Launch(Saves.AtLevel(level) + save).ClosePopups().Tap("Wheel");
        game.WaitFor<Casino>();
        return game;
    }
}
