/*
 * Checks what home does when it appears after a launch or a battle: which popup it shows, how
 * winnings fly to the gold counter, which boosters it gives and which bundle is on offer. Tests
 * prepare the state directly on the game's data, and Return then plays the end of a battle by
 * setting two flags and raising EventHomeAppear. Settled gives a start at which boosters cannot
 * take the turn of the popup under test.
 */
namespace Ovanti.Game.Tests;

public sealed class MenuAppearanceTests
{
    [Theory]
    [InlineData(4, false)]
    [InlineData(9, true)]
    public void ALaunchOffersTheMysteryChestFromItsLevel(int level, bool isOffered)
    {
        using var game = GameDriver.Launch(Saves.AtLevel(level));

        Assert.Equal(isOffered, game.IsShowing<PopupMysteryChest>());
    }

    /// <summary>
    /// In these rows a return without the chest takes one off the countdown, so 3 becomes 2 and 0
    /// becomes -1, while showing the chest sets it to 3. At level 7 the chest needs a win and a
    /// countdown of 0. At level 5 it comes even after a defeat with 3 to go, and at level 11 a win
    /// at 0 does not bring it.
    /// </summary>
    [Theory]
    [InlineData(5, false, 3, true, 3)]
    [InlineData(7, false, 0, false, -1)]
    [InlineData(7, true, 0, true, 3)]
    [InlineData(7, true, 3, false, 2)]
    [InlineData(11, true, 0, false, -1)]
    public void AfterABattleTheMysteryChestKeepsToItsCountdown(int level, bool won, int before, bool shown, int after)
    {
        using GameDriver game = Settled(level);
        game.Data.MythChestCountdown = before;

        Return(game, won);

        Assert.Equal((shown, after), (game.IsShowing<PopupMysteryChest>(), game.Data.MythChestCountdown));
    }

    [Fact]
    public void EachReturnShowsOnlyTheFirstPopupThatIsDueAndNotBehindTheOverlay()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(10)).ClosePopups();
        game.Data.BoosterGroup.AddBooster(BoosterGroup.BoosterSupport, 1);

        game.Tap("Fight").WaitFor<GamePlayView>();
        game.DecideBattle(won: true);
        // Two seconds after Continue no popup may be open yet; it has to wait until the game is
        // idle.
        Assert.False(game.Tap("Continue").Wait(2).IsShowing<Popup>());

        Assert.IsType<PopupChestReward>(Assert.Single(game.WaitUntilIdle().Ui.ShownSheets.OfType<Popup>()));
        Assert.True(game.ClosePopups().Data.SlotManager.HasUnit(8));
        // The next return brings the daily gift, and the one after that moves past it.
        Assert.IsType<PopupDailyGift>(Return(game, won: false));
        Assert.IsNotType<PopupDailyGift>(Return(game, won: false));
    }

    [Fact]
    public void WinningsWaitOutASkippedAppearanceAndThenFlyOnce()
    {
        using GameDriver game = Settled(4);
        (game.Data.JustGetX3Victory, game.Data.DisableAutoPopup) = (900, true);

        Return(game, won: false);
        // The skipped appearance leaves the 900 pending, and the counter shows the full balance.
        Assert.Equal((900, "3,500"), (game.Data.JustGetX3Victory, Gold(game)));

        // Nothing here clears DisableAutoPopup, so it holds for one appearance and this second one
        // counts.
        Events.Instance.Raise(new EventHomeAppear());
        // The flight starts from 3,500 - 900 = 2,600 and ends at the full balance. The pending sum
        // is cleared at the start, so it cannot fly twice.
        Assert.Equal((0, "2,600"), (game.Data.JustGetX3Victory, Gold(game)));
        Assert.Equal("3,500", Gold(game.Wait(4)));
    }

    [Fact]
    public void TheMysteryChestSwallowsTheFlightOfTheWinnings()
    {
        using GameDriver game = Settled(5);
        game.Data.JustGetX3Victory = 900;

        Assert.IsType<PopupMysteryChest>(Return(game, won: true));
        // The winnings are already part of the balance, so dropping the flight costs the player
        // nothing.
        Assert.Equal((0, "3,500"), (game.Data.JustGetX3Victory, Gold(game)));
    }

    [Fact]
    public void BoostersAreGivenOneAReturnAndOnlyOnce()
    {
        // Launched below the mystery chest's level, so that no chest of the launch stocks a booster.
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        // At level 14 two boosters are due at once. The first return gives 3 for slot 0, the
        // second 2 for slot 1 and the third nothing. Slot 2 stays at -1, the value of a slot that
        // was never given.
        game.Data.LevelToPlay = 14;
        int[] StockAfterReturn()
        {
            Return(game, won: false);
            return [.. Enumerable.Range(0, 3).Select(game.Data.BoosterGroup.GetBoosterQuantityAtSlot)];
        }

        Assert.Equal([3, -1, -1], StockAfterReturn());
        Assert.Equal([3, 2, -1], StockAfterReturn());
        Assert.Equal([3, 2, -1], StockAfterReturn());
    }

    /// <summary>
    /// The first bundle is on offer at level 45 but not at 15. Once it is bought there is nothing
    /// until level 46 brings the second. Having bought the second but not the first also leaves no
    /// offer at 46.
    /// </summary>
    [Theory]
    [InlineData(15, 0, 0, BundleOffer.None)]
    [InlineData(45, 0, 0, 0)]
    [InlineData(45, 1, 0, BundleOffer.None)]
    [InlineData(46, 1, 0, 1)]
    [InlineData(46, 0, 1, BundleOffer.None)]
    public void TheBundleOnOfferFollowsTheLevelAndWhatWasBought(int level, int first, int second, int expected)
    {
        using var game = new GameDriver(Saves.AtLevel(level));
        InfoGroup info = game.Data.Info;
        info.BundlePackPurchaseStatus.SetValueAt(0, first);
        info.BundlePackPurchaseStatus.SetValueAt(1, second);
        info.BundleCountingDown.Value = 0;
        info.BundlePackTimer.Start(60);

        // This call has to come before the timer is read, because it is what restarts it: moving
        // on to bundle 1 sets 1,800 seconds, while the other cases keep the 60 from above.
        Assert.Equal(expected, BundleOffer.CurrentBundlePack());
        Assert.Equal(expected == 1 ? 1800 : 60, info.BundlePackTimer.RemainSeconds);
    }

    /// <summary>At home, with every booster given, so that none comes first in the chain.</summary>
    private static GameDriver Settled(int level) => GameDriver.Launch(data =>
    {
        Saves.AtLevel(level)(data);
        for (int slot = 0; slot < BoosterGroup.TotalBoosterSlots; slot++)
        {
            data.BoosterGroup.AddBooster(slot, 1);
        }
    }).ClosePopups();

    /// <summary>Comes home as from a battle, and gives the popup that was shown.</summary>
    private static Popup? Return(GameDriver game, bool won)
    {
        (game.ClosePopups().Data.JustPlayBattle, game.Data.JustWin) = (true, won);
        // The flags are set before the event, because home reads them when it appears.
        Events.Instance.Raise(new EventHomeAppear());
        // SingleOrDefault gives null when no popup is shown and throws when there are two, so each
        // return also checks that popups do not pile up.
        return game.WaitUntilIdle().Ui.ShownSheets.OfType<Popup>().SingleOrDefault();
    }

    /// <summary>
    /// More than one counter may carry this name, and the first one found is read.
    /// </summary>
    private static string Gold(GameDriver game) => game.FindAll<CurrencyView>("GoldCounter")[0].Label.Text;
}
