/*
 * Checks the reward popups for chests, crates and the mystery chest: when they pay, how often, and
 * when they can be left. The shared game starts with no gold or gems, so a payment shows directly
 * in the balance. Double taps and presses of Back try to collect twice or escape early, and
 * restarts reveal whether a reward was already granted or is still owed.
 */
namespace Ovanti.Game.Tests;

public sealed class ChestPopupTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(30) + Saves.WithMoney(0, 0)).ClosePopups();

    [Fact]
    public void AWaitingChestOpensOnTheClaimAndCannotBeLeftUntilItHasPaid()
    {
        int hides = 0;
        GameUI.ShowPopupChestReward(GameReward.CreateGem(500), hideCallback: () => hides++, idleClaim: true);
        // Ten idle seconds must not claim the chest by themselves.
        Assert.Equal(0, _game.Wait(10).Gems);

        _game.DoubleTap("Claim").Back().Wait(0.3f);
        Assert.True(_game.IsShowing<PopupChestReward>());

        _game.DoubleTap("Continue").WaitUntilIdle();
        // Two taps on each button still pay once and run the callback once.
        Assert.Equal((500, 1), (_game.Gems, hides));
    }

    [Theory]
    [InlineData(ChestType.Wooden, new[] { 135, 128, 112, 112 })]
    [InlineData(ChestType.Golden, new[] { 405, 382, 338, 338 })]
    public void ACrateIsOfferedAgainAtAFallingPriceWhileThePlayerCanPay(ChestType type, int[] prices)
    {
        // Exactly enough for the listed prices: 135 + 128 + 112 + 112 = 487, so the last purchase
        // leaves 0.
        _game.Data.Info.CurrentGem = prices.Sum();
        int units = _game.UnitCount;
        GameUI.ShowPopupChestShopReward().OpenPaidCrate(type);

        foreach (int price in prices)
        {
            int before = _game.Gems;
            // A double tap must charge one price only.
            Assert.Equal(before - price, _game.DoubleTap("Buy").Gems);
        }

        _game.WaitUntil(() => _game.CanTap("Continue"));
        Assert.False(_game.Has("Buy"));
        Assert.True(GameUI.IsBackBtnEnable);
        // The first crate was already paid for, so it adds a unit without being in the price list.
        Assert.Equal(units + 1 + prices.Length, _game.UnitCount);

        _game.Tap("Continue").WaitUntilIdle().Data.Info.CurrentGem = prices[0];
        GameUI.ShowPopupChestShopReward().OpenPaidCrate(type);
        // A newly opened crate starts again at the first price, which takes the whole balance.
        Assert.Equal(0, _game.Tap("Buy").Gems);
    }

    [Fact]
    public void AWarCrateShowsItsUnitsAndGrantsNoneOfThemAgain()
    {
        int units = _game.UnitCount;
        List<GameReward> rewards = LogicGeneral.CalcWarCrateRewards();
        GameUI.ShowPopUp<PopupWarCrateReward>().SetData(rewards);

        _game.WaitUntil(() => _game.CanTap("Continue"));

        Assert.Equal(rewards, _game.FindAll<RewardViewer>().Select(tile => tile.Reward));
        Assert.Equal(rewards.Count(unit => unit.Rarity == 4), _game.FindAll<Widget>("LegendaryMark").Count);
        // The popup only displays units granted elsewhere, so the count stays the same even after
        // a restart.
        Assert.Equal(units, _game.Restart().UnitCount);
    }

    [Fact]
    public void TheMysteryChestIsOwedOnlyOnceItsVideoHasBeenWatched()
    {
        // The draw may be gold, gems, a unit or a booster, so all four are compared together.
        int Boosters() => Enumerable.Range(0, 3).Sum(_game.Data.BoosterGroup.GetBoosterQuantityAtSlot);
        (int, int, int, int) Wealth() => (_game.Gold, _game.Gems, _game.UnitCount, Boosters());
        (int, int, int, int) before = Wealth();

        GameUI.ShowMysteryChest();
        // A skipped video pays nothing, and the chest is offered again after the restart.
        _game.Tap("Open").SkipAd().Wait(3).Restart().WaitFor<PopupMysteryChest>();
        Assert.Equal(before, Wealth());

        _game.Tap("Open").WatchAd();
        Assert.Equal(before, Wealth());
        // Once the video is watched the reward is owed, so closing the game before it is collected
        // still pays it.
        _game.Restart();
        Assert.NotEqual(before, Wealth());
    }

    [Fact]
    public void TheMysteryChestIsLeftOnlyOpenedUnlessNoVideoCanOpenIt()
    {
        GameUI.ShowMysteryChest();
        _game.WaitFor<PopupMysteryChest>();
        Assert.False(_game.Has("Close"));
        Assert.True(_game.Back().Wait(0.5f).IsShowing<PopupMysteryChest>());

        _game.Tap("Open").WatchAd().WaitUntil(() => _game.CanTap("Continue"));
        Assert.False(_game.Back().WaitUntilIdle().IsShowing<PopupMysteryChest>());

        // Read after the first chest, which may itself have paid gems.
        int gems = _game.Gems;
        // With an interstitial already showing, the chest can be closed without its own video, and
        // pays nothing.
        AdManager.ShowInterstitial();
        GameUI.ShowMysteryChest();
        _game.WatchAd().Tap("Close").WaitUntilIdle();
        Assert.False(_game.IsShowing<PopupMysteryChest>());
        Assert.Equal(gems, _game.Gems);
    }

    [Fact]
    public void TheMysteryChestsTeaserFollowsWhatWasDrawn()
    {
        const int Knifeman = 1;
        const int Helicopter = 6;
        // The teaser varies from call to call, so sixty are drawn to see the range of outcomes.
        static IEnumerable<GameReward> Teasers(GameReward drawn) =>
            Enumerable.Range(0, 60).Select(_ => MysteryTeaser.For(drawn));
        static IEnumerable<int> Levels(int unitId, int level) =>
            Teasers(GameReward.CreateUnit(unitId, level)).Select(unit => unit.UnitLevel).Distinct().Order();

        // A level 1 knifeman may be teased as level 2, but a level 3 knifeman and a helicopter
        // keep their own level.
        Assert.Equal([1, 2], Levels(Knifeman, 1));
        Assert.Equal([3], Levels(Knifeman, 3));
        Assert.Equal([1], Levels(Helicopter, 1));
        Assert.All(Teasers(GameReward.CreateGem(100)), teaser => Assert.Equal(100, teaser.RealQuantity));
        Assert.Equal(
            [RewardType.Gem, RewardType.Unit],
            Teasers(GameReward.CreateGoldLevel(10)).Select(teaser => teaser.RewardType).Distinct().Order());
    }

    public void Dispose() => _game.Dispose();
}
