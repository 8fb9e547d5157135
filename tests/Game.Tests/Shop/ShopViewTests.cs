/*
 * Tests the shop tab by tab: crates, offers, gems and the VIP subscription. InShop launches a
 * level 30 save with no gold and a given number of gems, then opens one tab. The tests buy by
 * tapping named buttons and compare gold, gems, units and texts, often after a restart or a jump
 * in time. Helpers from the driver confirm or cancel purchases of packs.
 */
namespace Ovanti.Game.Tests;

public sealed class ShopViewTests
{
    private const int Level = 30;
    /// <summary>
    /// The gold that one gold pack gives at this level, and also the gold of one daily VIP pack.
    /// </summary>
    private const int GoldPack = 16_800;

    [Theory]
    [InlineData("OpenWoodenCrate", 150)]
    [InlineData("OpenGoldenCrate", 450)]
    public void ACrateIsChargedOnceAndItsUnitSurvivesClosingTheGame(string button, int price)
    {
        using GameDriver game = InShop("CratesTab", gems: price * 2);
        int units = game.UnitCount;
        Vector2 place = game.Find<Button>(button).CanvasPosition;

        // The second tap goes to the remembered place, whatever now covers the button. Restarting
        // at once shows that the unit does not depend on the crate being watched to its end.
        game.Tap(button).TapAt(place).Restart();

        Assert.Equal((price, units + 1), (game.Data.Info.CurrentGem, game.UnitCount));
    }

    [Theory]
    [InlineData("CratesTab", "OpenWoodenCrate")]
    [InlineData("CratesTab", "OpenGoldenCrate")]
    [InlineData("OffersTab", "BuyOffer1")]
    [InlineData("OffersTab", "BuyGold")]
    public void WhatCannotBeAffordedDoesNothing(string tab, string button)
    {
        using GameDriver game = InShop(tab, gems: 40);
        int units = game.UnitCount;

        game.Tap(button).Wait(1);

        // 40 gems are too few for any of these four, so gold, gems and units must all stay as they
        // were.
        Assert.Equal((0, 40, units), (game.Data.Info.CurrentGold, game.Data.Info.CurrentGem, game.UnitCount));
        Assert.False(game.IsShowing<PopupInfo>() || game.IsShowing<PopupChestShopReward>());
        Assert.True(game.CanTap(button));
    }

    [Fact]
    public void TheGoldenCrateCountsDownToItsLegendary()
    {
        using GameDriver game = InShop("CratesTab", gems: 450, data => data.Chest.GoldChestOpenCountToGetLegend = 1);
        Assert.Contains(game.Texts, text => text.StartsWith("这次获取一个", StringComparison.Ordinal));

        game.Tap("OpenGoldenCrate").ClosePopups();

        Assert.True(game.Data.SlotManager.HasUnitRarity(IDs.RarityLegendary));
        Assert.Contains(game.Texts, text => text.StartsWith("在第", StringComparison.Ordinal));
    }

    [Fact]
    public void TheFirstOfferIsFreeOnceAndTheLastSellsOutUntilTheRestock()
    {
        using GameDriver game = InShop("OffersTab", gems: 5_000);
        // The price follows the rarity of the unit that the restock put in the third place, so it
        // is worked out instead of fixed.
        int price = LogicGeneral.CalcShopUnitCost(LogicGeneral.GetCard(game.Data.Shop.ShopUnits[2])!.Rarity);
        int units = game.UnitCount;

        game.Tap("BuyOffer0").ClosePopups().Tap("BuyOffer2").ClosePopups().Tap("BuyOffer2").ClosePopups();

        // Three units arrive but only two are paid for, as the first offer is free.
        Assert.Equal(5_000 - (2 * price), game.Data.Info.CurrentGem);
        Assert.Equal(units + 3, game.UnitCount);
        Assert.DoesNotContain("免费", game.Texts);
        Assert.Contains("卖完了", game.Texts);
        Assert.False(game.CanTap("BuyOffer2"));

        // Six hours are enough for the restock, which brings back both the sold-out offer and the
        // free one.
        game.ComeBackAfter(TimeSpan.FromHours(6)).Wait(3);

        Assert.True(game.CanTap("BuyOffer2"));
        Assert.Single(game.Texts, text => text.Trim() == "免费");
    }

    [Fact]
    public void ADoubleClickBuysOneGoldPack()
    {
        using GameDriver game = InShop("OffersTab", gems: 300);
        Vector2 place = game.Find<Button>("BuyGold").CanvasPosition;

        // The tap after 0.1 seconds is ignored, so 300 gems drop by 75 to 225. A second later the
        // button works again and leaves 150.
        game.TapAt(place).Wait(0.1f).TapAt(place).Wait(1);
        Assert.Equal((GoldPack, 225), (game.Data.Info.CurrentGold, game.Data.Info.CurrentGem));

        game.Tap("BuyGold");
        Assert.Equal((2 * GoldPack, 150), (game.Data.Info.CurrentGold, game.Data.Info.CurrentGem));
    }

    [Fact]
    public void NewOffersKeepTheirBadgeUntilTheirTabIsOpened()
    {
        using GameDriver game = InShop("OffersTab", gems: 0);
        Assert.False(game.Has("Badge"));

        // The refresh is raised while the shop is closed, so that the badge is there on the next
        // visit.
        game.Back().WaitUntilIdle().After(game.Data.Shop.OnShopRefresh).Tap("Shop").WaitUntilIdle();
        Assert.True(game.Has("Badge"));

        Assert.False(game.Tap("OffersTab").Has("Badge"));
    }

    [Fact]
    public void GemsAreDoubledOnceAndACancelledPurchaseGivesNothing()
    {
        using GameDriver game = InShop("GemsTab", gems: 0);
        PurchasePackData pack = game.Data.IapPackManager.Gems[0];
        Assert.Equal(pack.Price, pack.LocalPrice);

        Assert.Equal(0, game.BuyPack("BuyGems", confirm: false).Data.Info.CurrentGem);
        Assert.Contains(game.Texts, text => text.StartsWith("第一次购买", StringComparison.Ordinal));

        // The first purchase counts double and the second single, 2 + 1 = 3 times the gems of the
        // pack.
        Assert.Equal(3 * pack.BaseData.Gem, game.BuyPack("BuyGems").BuyPack("BuyGems").Data.Info.CurrentGem);
        Assert.DoesNotContain(game.Texts, text => text.StartsWith("第一次购买", StringComparison.Ordinal));
    }

    [Fact]
    public void ASubscriberGetsAUnitAndAPackEachDayAcrossRestarts()
    {
        using GameDriver game = InShop("VipTab", gems: 0);
        // Taken before the purchase, so that the test knows which unit the subscription has to
        // give.
        int unit = game.Data.SlotManager.Filter(IDs.UnlockByVip)[0].Id;

        game.BuyPack("Subscribe").Tap("Action").WaitUntilIdle();
        Assert.True(game.IsShowing<MenuHome>() && game.Data.SlotManager.HasUnit(unit));

        game.Restart().Tap("Action").WaitUntilIdle();
        // The starting point is read only after the earlier popups are done with, so the loop
        // counts nothing but daily packs.
        int gems = game.Data.Info.CurrentGem;
        for (int day = 1; day <= 2; day++)
        {
            Assert.True(RestartAndComeHome(game).IsShowing<PopupDailyVipPack>());
            // The pack of the day is closed first, and a second launch on the same day must not
            // offer it again.
            Assert.False(RestartAndComeHome(game.ClosePopups()).IsShowing<PopupDailyVipPack>());
            // On the second day this comes to 33,600 gold and 250 gems above the start.
            Assert.Equal((day * GoldPack, gems + (day * 125)), (game.Data.Info.CurrentGold, game.Data.Info.CurrentGem));
            game.ComeBackAfter(TimeSpan.FromDays(1)).Wait(2);
        }

        game.ClosePopups().Tap("Shop").Tap("VipTab");
        Assert.Contains("SUBSCRIBED", game.Texts);
        Assert.False(game.CanTap("Subscribe"));
    }

    [Fact]
    public void TheSubscriptionSaysHowMuchItsDailyPackHolds()
    {
        using GameDriver game = InShop("VipTab", gems: 0);
        string gold = GameUtils.FormatDollarNumber(GameReward.CreateGoldLevel(Constants.DailyVipPackReward[3]).RealQuantity);

        Assert.Contains($"125 gems and {gold} gold a day", game.Texts);
    }

    [Theory]
    [InlineData(false, "BuyGems")]
    [InlineData(true, "Subscribe")]
    public void AnUnearnedBonusLeadsToTheTabThatEarnsIt(bool isVip, string button)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(Level)).ClosePopups();
        Action<int> promise = isVip ? GameUI.ShowVipPurchaseReward : GameUI.ShowFirstPurchaseReward;

        game.After(() => promise(IDs.UnitRifleman)).Tap("Action").WaitUntilIdle();

        // The button can only be tapped on its own tab, so this also proves that the right tab was
        // opened.
        Assert.True(game.CanTap(button));
    }

    /// <summary>A launch may be greeted by the mystery chest, which comes first in the chain.</summary>
    private static GameDriver RestartAndComeHome(GameDriver game) => game.Restart().IsShowing<PopupMysteryChest>()
        ? game.ClosePopups().After(() => Events.Instance.Raise(new EventHomeAppear()))
        : game;

    /// <summary>
    /// The extra step is added last and can override the rest of the save. Null adds nothing.
    /// </summary>
    private static GameDriver InShop(string tab, int gems, Action<GameData>? more = null) =>
        GameDriver.Launch(Saves.AtLevel(Level) + Saves.WithMoney(gold: 0, gems) + Saves.Restocked + more)
            .ClosePopups().Tap("Shop").Tap(tab).WaitUntilIdle();
}
