/*
 * Checks what buying a pack grants, how bonuses are limited, and when special offers open and
 * close. Buy calls OnPurchased on the pack directly, so no real store takes part. Restart stands
 * between purchases where a limit must be remembered by the save. Offers that depend on chance are
 * tried repeatedly, and OutsideWorld records the popups and notifications.
 */
namespace Ovanti.Data.Tests;

public sealed class PackTests : SaveFixture
{
    /// <summary>
    /// Runs before each test, after the fixture has built its world, so that offers find a popup
    /// service to call.
    /// </summary>
    public PackTests() => Test.World.Provide<IOfferPopups>(Outside);

    /// <summary>
    /// The pack holds 250 gems. The first purchase adds 500 to the starting 75, giving 575, and the
    /// second adds 250, giving 825. A bonus already claimed must not return to earned.
    /// </summary>
    [Fact]
    public void OnlyAGemPacksFirstPurchaseIsDoubledEvenAcrossARestart()
    {
        Buy(IDs.IapPack1);
        Assert.Equal((575, BonusState.Earned), (Info.CurrentGem, Info.FirstPurchaseRewardState));
        Info.FirstPurchaseRewardState = BonusState.Claimed;
        Restart();

        Buy(IDs.IapPack1);

        Assert.Equal((825, BonusState.Claimed), (Info.CurrentGem, Info.FirstPurchaseRewardState));
        Assert.Equal(3.98, Info.IapPurchasedQuantity, 0.001);
        Assert.True(Info.IsDisableAdForToday);
    }

    /// <summary>
    /// The purchase before the loop uses up the first-time bonus, so the 3000 can only come from
    /// the sale.
    /// </summary>
    [Fact]
    public void ASaleDoublesAPackOnceEvenAcrossARestart()
    {
        Buy(IDs.IapPack2);

        int[] gems = Repeat(2, () =>
        {
            // The event is set again after each restart, so the plain 1500 in the second round
            // comes from the remembered purchase and not from a missing sale.
            Restart();
            (Data.SaleEvent.HasEvent, Data.SaleEvent.EventYear) = (true, 2030);
            return Buy(IDs.IapPack2).JustAcquireGemValue;
        });

        Assert.Equal([3000, 1500], gems);
    }

    /// <summary>
    /// The result is a position among the three gem packs, or -1 when all are bought. Buying a
    /// bundle leaves them all unbought but moves the offer from 0 to 1, because spending counts.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { IDs.IapBundle1 }, 1)]
    [InlineData(new[] { IDs.IapPack2 }, 0)]
    [InlineData(new[] { IDs.IapPack1, IDs.IapPack2 }, 2)]
    [InlineData(new[] { IDs.IapPack1, IDs.IapPack2, IDs.IapPack3 }, -1)]
    public void ThePackOfferedFirstIsUnboughtAndSuitsTheSpending(int[] bought, int offered)
    {
        Array.ForEach(bought, id => Buy(id));

        Assert.Equal(offered, Data.IapPackManager.CalcFirstPurchasePack());
    }

    [Fact]
    public void ABundleEndsItsOfferAndHandsOverItsChest()
    {
        Info.BundlePackTimer.Start(100);

        Buy(IDs.IapBundle2);
        Restart();

        Assert.Equal(
            [RewardType.UnitChest, RewardType.Gem, RewardType.GoldLevel], Outside.Shown.Select(r => r.RewardType));
        Assert.Equal<int>(Constants.GoldenChestResultRatio, Outside.Shown[0].IdRatio);
        Assert.Equal([0, 1], Info.BundlePackPurchaseStatus.Values);
        Assert.Equal((1275, 3500 + (60 * 616)), (Info.CurrentGem, Info.CurrentGold));
        Assert.False(Info.BundlePackTimer.IsRunning);
    }

    [Fact]
    public void ThePassAndTheSubscriptionReachTheirOwners()
    {
        Buy(IDs.IapArenaPass);
        // The last two notes fix the order: the purchase is reported before the arena learns of
        // its pass.
        Assert.Equal(["bought ovanti.arena_pass", "battle pass"], Outside.Heard[^2..]);
        Assert.False(Info.IsSubscribed.Value);

        Buy(IDs.IapPackVip);

        Assert.True(Info.IsSubscribed.Value && Data.ServerSubscribeStatus == true);
        Assert.Equal(BonusState.Earned, Info.FirstVipPurchaseRewardState);
    }

    [Fact]
    public void TenWinsInARowEarnOneTossADayForTheWarCrate()
    {
        Data.LevelToPlay = 101;
        WarCrateGroup offer = Info.WarCrateGroup;
        bool[] offered = Repeat(20, () =>
        {
            // Each day starts with two runs of nine broken by a defeat, which must earn nothing.
            // The next win makes ten in a row and triggers the toss.
            Data.OnNewDay();
            Win(9);
            Data.OnFailed();
            Win(9);
            Assert.False(offer.CheckToShowPopup());
            Win(1);
            long seconds = offer.RemainSeconds;
            // Ten more wins on the same day must not toss again, whether the first toss won or
            // lost.
            Win(10);
            Assert.Equal(seconds, offer.RemainSeconds);
            // An open offer lasts 2700 seconds and pops up once; the second check is false even
            // while it is still running.
            Assert.Equal([seconds == 2700, false], Repeat(2, offer.CheckToShowPopup));
            // Closes the offer so that it cannot carry over and count for the following day.
            offer.OnPurchased();
            return seconds > 0;
        });

        // The range leaves room for chance but rules out an offer that opens on nearly every day
        // or hardly ever.
        Assert.InRange(offered.Count(was => was), 4, 16);
        Assert.Equal(offered.Count(was => was), Outside.Heard.Count(heard => heard == "war crate"));
        // The crate shows 8 rewards, which join the 3 starting units to make 11 on the board.
        Assert.Equal((0, 8, 11), (Buy(IDs.IapWarCrate).PurchaseCount, Outside.Shown.Count, Army.TotalSlotEquipped));
    }

    [Fact]
    public void ABoughtWarCrateStaysClosedForTheDayAfterACrash()
    {
        Data.LevelToPlay = 101;
        WarCrateGroup offer = Info.WarCrateGroup;
        // Winning the toss is a matter of chance, so days are played until an offer opens, with 20
        // as the limit.
        for (int day = 0; day < 20 && offer.RemainSeconds == 0; day++)
        {
            Data.OnNewDay();
            Win(10);
        }

        Assert.True(offer.RemainSeconds > 0);
        offer.OnPurchased();
        Restart();

        // Read straight from the store: the day's mark must be saved along with the closed offer,
        // or a restart would allow another offer that day.
        string todayOffered = Data.DataSaver!.GetString($"{Info.WarCrateGroup.Key}.0", "");
        Assert.Equal((0L, "1"), (Info.WarCrateGroup.RemainSeconds, todayOffered));
    }

    [Fact]
    public void TheMustHaveOfferWaitsForTheBundleAndSellsTheMissingCards()
    {
        Data.LevelToPlay = 76;
        Army.AcquireUnit(IDs.UnitJeep, 2);
        Info.BundlePackTimer.Start(100);
        // While the bundle timer runs, none of the tries may open this offer; once it stops, they
        // may.
        Assert.Equal(0, TryForOffer());
        Info.BundlePackTimer.Stop();
        Assert.Equal(1800, TryForOffer());
        Restart();

        Buy(IDs.IapLegendaryUnit5);

        // One jeep was owned at level 2, and the purchase adds a second of the same level, ready
        // to merge.
        Assert.Equal([2, 2], Army.UnitsInSlot.Where(u => u.UnitId == IDs.UnitJeep).Select(u => u.UnitLevel));
        Assert.Equal((0, 0), (TryForOffer(), Info.MustHaveGroup.OfferUnit.RewardId));
    }

    /// <summary>
    /// The former price keeps its ratio to the catalogue price: 2000 to 1000 turns 4.99 into 9.98
    /// and 600 into 1,200. The currency is taken from the store's text and put in front, even where
    /// the store writes it last.
    /// </summary>
    [Theory]
    [InlineData("US$ 4.99", 4.99f, "US$9.98")]
    [InlineData("4,99 EUR", 4.99f, "EUR9.98")]
    [InlineData("¥600", 600, "¥1,200")]
    public void TheStoresPriceReplacesTheCataloguesAndScalesTheFormerOne(string text, float price, string former)
    {
        var pack = new PurchasePackData(new IapPackJson { Price = 1000 }) { DisplayPack = new("dear", 2000) };
        Assert.Equal("$1,000.00", pack.PriceText);

        pack.MatchStorePrice(text, price, price);

        Assert.Equal((text, former), (pack.PriceText, pack.DisplayPack.LocalPriceDisplay));
    }

    private static PurchasePackData Buy(int id)
    {
        PurchasePackData pack = Data.IapPackManager.GetPack(id)!;
        pack.OnPurchased();
        return pack;
    }

    private static void Win(int battles)
    {
        for (int i = 0; i < battles; i++)
        {
            Data.OnWin();
        }
    }

    /// <summary>
    /// Gives the seconds left after thirty checks, so 0 means that none of them opened an offer.
    /// </summary>
    private static long TryForOffer()
    {
        for (int i = 0; i < 30; i++)
        {
            Info.MustHaveGroup.CheckToCreateNewOffer();
        }

        return Info.MustHaveGroup.RemainSeconds;
    }
}
