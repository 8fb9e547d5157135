/*
 * Runs a table of named changes and checks that their effects are still there after a restart that
 * nobody saved for. A row gives a name, a change and a way to read the value that it affects;
 * Changes.Run yields that value before the change, after it and after the reload. The helpers
 * below the test set up the changes that take more than one call.
 */
namespace Ovanti.Data.Tests;

public sealed class CrashTests : SaveFixture
{
    /// <summary>
    /// The names double as the theory's data, so a row added here becomes a test case by itself.
    /// The member has to stay public and static for MemberData to find it.
    /// </summary>
    public static readonly SavedChanges<CrashTests> Changes = new()
    {
        { "level", _ => Info.OnWin(), _ => Data.LevelToPlay },
        { "triple coin", _ => Info.OnFreeTripleCoin(), _ => Info.TripleCoinCountTodayRemain },
        { "rate", _ => Info.OnClickRate(), _ => Info.IsClickRate },
        { "video", _ => Info.OnWatchRewardedVideo(), _ => Info.TotalVideoRewardWatched.Value },
        { "purchase", _ => Info.OnPurchase(Pack(IDs.IapPackVip)), _ => (Info.FirstPurchaseRewardState, Subscribed) },
        { "purchase bonus", _ => Info.FirstPurchaseRewardState = BonusState.Claimed, _ => PurchaseBonus },
        { "vip bonus", _ => Info.FirstVipPurchaseRewardState = BonusState.Earned, _ => VipBonus },
        { "gem pack", _ => Pack(IDs.IapPack1).OnPurchased(), _ => (Pack(IDs.IapPack1).PurchaseCount, Info.CurrentGem) },
        { "reward", _ => GameReward.CreateGem(5).Acquire(), _ => Info.CurrentGem },
        { "daily gift", _ => Data.DailyGroup.ClaimTodayReward(), _ => Data.DailyGroup.IsTodayRewardClaimed },
        { "free shop item", _ => Data.Shop.OnAcquireShopFreeItem(), _ => Data.Shop.IsShopCommonFree },
        { "shop seen", _ => Data.Shop.OnClickShopOffer(), _ => Data.Shop.IsClickShopOffer },
        { "shop refresh", _ => Data.Shop.OnShopRefresh(), _ => string.Join(',', Data.Shop.ShopUnits) },
        { "must-have offer", _ => OfferMustHave(), _ => Info.MustHaveGroup.OfferUnit.RewardId },
        { "sale", _ => Data.SlotManager.SellUnit(Army.AddUnitToBarrack(IDs.UnitDog, 1, false)!, 7), Holdings },
        { "closed squares", _ => LeaveClosedSquares(), _ => Squares },
        { "new day", _ => ClaimAndSleep(), _ => Data.DailyGroup.DailyRewardIndex },
    };

    private static bool Subscribed => Info.IsSubscribed.Value;

    private static BonusState PurchaseBonus => Info.FirstPurchaseRewardState;

    private static BonusState VipBonus => Info.FirstVipPurchaseRewardState;

    /// <summary>
    /// Sorted, so that units coming back from the store in another order do not count as a
    /// difference.
    /// </summary>
    private static string Squares => string.Join(',', Army.UnitsInSlot.Select(unit => unit.SlotId).Order());

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeThatSavesOutlivesACrash(string change)
    {
        Data.LevelToPlay = 90;
        // Restarting first means that the value before the change is read from freshly loaded
        // data.
        Restart();

        (object? before, object? changed, object? reloaded) = Changes.Run(change, this, () => Restart());

        // Without this, a change that did nothing would pass, since an untouched value also equals
        // itself after the reload.
        Assert.NotEqual(before, changed);
        Assert.Equal(changed, reloaded);
    }

    private static PurchasePackData Pack(int id) => Data.IapPackManager.GetPack(id)!;

    private static void OfferMustHave()
    {
        // Riflemen of levels 5, 4 and 3 are four cards short of a 6.
        Array.ForEach([5, 4, 3], level => Army.AcquireUnit(IDs.UnitRifleman, level));
        MustHaveGroup offer = Info.MustHaveGroup;
        // One check need not produce an offer, so it is repeated until an offer has time left, for
        // at most 100 steps.
        Retry.Until(() => offer.RemainSeconds > 0, offer.CheckToCreateNewOffer, mostSteps: 100, "A must-have offer");
    }

    /// <summary>A unit stands on a square that a level set back by hand has closed.</summary>
    private static void LeaveClosedSquares()
    {
        const int LowLevel = 10;
        int closing = Enumerable.Range(1, SlotManager.MaxSlot)
            .First(square => SlotManager.GetSlotLevelRequirement(square) > LowLevel);
        // The dog has to be placed while its square is open; lowering the level then closes the
        // square under it, and the last call deals with the stranded unit.
        Army.DeployUnit(Army.AddUnitToBarrack(IDs.UnitDog, 1, extendCapacity: false)!, closing);
        Data.LevelToPlay = LowLevel;
        Army.LeaveClosedSquares();
    }

    private static void ClaimAndSleep()
    {
        Data.DailyGroup.ClaimTodayReward();
        Data.OnNewDay();
    }

    /// <summary>
    /// The text holds both sides of the sale, so a sold unit that came back or gold that was lost
    /// on reload would show.
    /// </summary>
    private static string Holdings(CrashTests test) =>
        $"{Army.TotalSlotInBarrack} in the barrack, {Info.CurrentGold} gold";
}
