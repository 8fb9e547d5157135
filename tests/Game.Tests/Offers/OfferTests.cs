/*
 * Follows paid offers from their popup through the purchase to what the player owns afterwards.
 * The tests launch a save made to trigger one offer, buy through the on-screen buttons or the pack
 * itself, and compare gems, gold and UnitCount with values read earlier. Restarts and jumps in
 * time show whether a grant is kept, given twice or lost.
 */
namespace Ovanti.Game.Tests;

public sealed class OfferTests
{
    [Theory]
    [InlineData(16, 0)]
    [InlineData(46, 1)]
    public void ABundleComesAfterABattleSurvivesACancelAndARestartAndGrantsOnce(int level, int bundle)
    {
        using GameDriver game = Launch(Saves.AtLevel(level) + Saves.WithBoosters(1, 1, 1) + Saves.WithMoney(0, 0));
        game.PlayLevel(won: false).WaitFor<PopupBundlePack>();
        game.Tap("Buy").WaitFor<StoreDialog>();
        game.Back().WaitUntilIdle();
        Assert.True(game.CanTap("Buy"));
        // Backing out of the store grants nothing and leaves the offer ready to buy.
        Assert.Equal(0, game.Data.Info.CurrentGem);

        game.Restart(TimeSpan.FromMinutes(10)).ClosePopups().Wait(2);
        // Ten minutes away have been taken off the offer's time, so its clock runs while the game
        // is closed.
        Assert.InRange(game.Data.Info.BundlePackTimer.RemainSeconds, 19 * 60, 20 * 60);
        int units = game.UnitCount;
        game.Tap("Bundle").Tap("Buy").Tap("ConfirmPurchase").WaitFor<PopupChestReward>();
        game.Tap("Continue").WaitFor<PopupFirstPurchaseReward>();
        // Back does not dismiss the gift: "Action" must still be there to tap.
        game.Back().Tap("Action").WaitUntilIdle();

        Assert.False(game.Has("Bundle"));
        game.Restart();
        Assert.False(game.IsShowing<PopupFirstPurchaseReward>());
        // The save began with no gems, so a second grant after the restart would show here.
        Assert.Equal(game.Data.IapPackManager.Bundle[bundle].BaseData.Gem, game.Data.Info.CurrentGem);
        Assert.Equal(units + 2, game.UnitCount);
    }

    [Fact]
    public void TheWarCrateGrantsEightUnitsEvenIfTheWindowClosesAsItOpens()
    {
        using GameDriver game = Launch(Saves.WithWarCrate + Saves.WithBoosters(1, 1, 1) + NoBundles);
        int units = game.UnitCount;

        game.PlayLevel(won: false).WaitFor<PopupWarCrate>();
        game.Tap("Buy").Tap("ConfirmPurchase").WaitFor<PopupWarCrateReward>();
        // The restart comes as soon as the reward popup shows, so the units must already be saved
        // by then.
        game.Restart();

        Assert.Equal(units + 8, game.UnitCount);
        Assert.False(game.Has("WarCrate"));
        game.WaitFor<PopupFirstPurchaseReward>();
    }

    [Fact]
    public void TheMustHaveCardsAreExactlyWhatTheNextLevelLacks()
    {
        using GameDriver game = Launch(Saves.WithMustHave + Saves.WithBoosters(1, 1, 1) + NoBundles);
        SlotManager army = game.Data.SlotManager;

        game.PlayLevel(won: false).WaitFor<PopupMustHave>();
        game.Tap("Buy").Tap("ConfirmPurchase").WaitUntilIdle();
        army.MergeAllEquipped();

        // Single throws if an unmerged rifleman is left, so both a missing card and a spare one
        // fail.
        Assert.Equal(6, army.UnitsInSlot.Single(unit => unit.UnitId == IDs.UnitRifleman).UnitLevel);
        Assert.False(game.Has("MustHave") || game.IsShowing<PopupMustHave>());
    }

    [Fact]
    public void AMustHaveOfferThatRunsOutClosesItself()
    {
        using GameDriver game = Launch(Saves.WithMustHave);
        game.Tap("MustHave").WaitFor<PopupMustHave>();

        game.ComeBackAfter(TimeSpan.FromMinutes(31)).Wait(2);

        Assert.False(game.IsShowing<PopupMustHave>() || game.Has("MustHave"));
    }

    [Fact]
    public void TheGemBonusPaysWhatItShowsInThePlayersNumbers()
    {
        // German number formatting has its own separators, so text built with a fixed format would
        // differ.
        using var culture = new CultureScope("de-DE");
        using GameDriver game = Launch(Saves.AtLevel(30) + Saves.WithMoney(0, 0));
        game.After(() => GameUI.ShowGemBonus(1)).WaitFor<PopupGemBonus>();
        // Copied now, because the purchase replaces the popup.
        string[] shown = [.. game.Texts];

        game.Tap("Buy").Tap("ConfirmPurchase").WaitFor<PopupFirstPurchaseReward>();

        Assert.Equal(2 * game.Data.IapPackManager.Gems[1].BaseData.Gem, game.Data.Info.CurrentGem);
        Assert.Contains("x" + GameUtils.FormatDollarNumber(game.Data.Info.CurrentGem), shown);
    }

    [Fact]
    public void ASubscriberGetsTheUnitOnceAndTheGiftOnceADay()
    {
        using GameDriver game = Launch(Saves.AtLevel(12) + Saves.WithMoney(0, 0));
        InfoGroup info = game.Data.Info;
        int units = game.UnitCount;
        game.Data.IapPackManager.GetPack(IDs.IapPackVip)!.OnPurchased();
        // Read after the purchase, so that only the later gifts are counted.
        int gems = info.CurrentGem;

        ComeHome().WaitFor<PopupFirstPurchaseReward>();
        game.Tap("Action");
        // Each return home brings at most one popup: two with "Action", then the daily gift, then
        // none.
        ComeHome().Tap("Action");
        ComeHome().WaitFor<PopupDailyVipPack>();
        game.Back();
        Assert.False(ComeHome().IsShowing<Popup>());
        // The 125 gems are paid although the daily popup was left with Back.
        Assert.Equal((units + 2, gems + 125), (game.UnitCount, info.CurrentGem));
        Assert.Equal(LogicGeneral.CalcLevelReward(12) * 75 / 10, info.CurrentGold);

        game.ComeBackAfter(TimeSpan.FromDays(1));
        ComeHome().Tap("Collect").WaitUntilIdle();
        Assert.Equal(gems + 250, info.CurrentGem);

        // Raises the event that lets the next waiting popup appear, and lets the game settle
        // before and after.
        GameDriver ComeHome() =>
            game.WaitUntilIdle().After(() => Events.Instance.Raise(new EventHomeAppear())).WaitUntilIdle();
    }

    /// <summary>
    /// Keeps the bundle offer from taking the place of the popup a test expects after its lost
    /// battle.
    /// </summary>
    private static void NoBundles(GameData data) => data.Info.BundlePackPurchaseStatus.SetValueAt(1, 1);

    private static GameDriver Launch(Action<GameData> save) => GameDriver.Launch(save).ClosePopups();
}
