namespace Ovanti.Data.Tests;

public sealed class CrashTests : SaveFixture
{
    public static readonly SavedChanges<CrashTests> Changes = new()
    {
        { "level", _ => Info.OnWin(), _ => Data.LevelToPlay },
        { "triple coin", _ => Info.OnFreeTripleCoin(), _ => Info.TripleCoinCountTodayRemain },
        { "rate", _ => Info.OnClickRate(), _ => Info.IsClickRate },
        { "video", _ => Info.OnWatchRewardedVideo(), _ => Info.TotalVideoRewardWatched.Value },
        { "purchase", _ => Info.OnPurchase(Pack(IDs.IapPackVip)), _ => (Info.FirstPurchaseRewardState, Subscribed) },
        { "first purchase bonus", _ => Info.FirstPurchaseRewardState = BonusState.Claimed, _ => Info.FirstPurchaseRewardState },
        { "subscription bonus", _ => Info.FirstVipPurchaseRewardState = BonusState.Earned, _ => Info.FirstVipPurchaseRewardState },
        { "gem pack", _ => Pack(IDs.IapPack1).OnPurchased(), _ => (Pack(IDs.IapPack1).PurchaseCount, Info.CurrentGem) },
        { "reward", _ => GameReward.CreateGem(5).Acquire(), _ => Info.CurrentGem },
        { "daily gift", _ => Data.DailyGroup.ClaimTodayReward(), _ => Data.DailyGroup.IsTodayRewardClaimed },
        { "free shop item", _ => Data.Shop.OnAcquireShopFreeItem(), _ => Data.Shop.IsShopCommonFree },
        { "shop seen", _ => Data.Shop.OnClickShopOffer(), _ => Data.Shop.IsClickShopOffer },
        { "shop refresh", _ => Data.Shop.OnShopRefresh(), _ => string.Join(',', Data.Shop.ShopUnits) },
        { "must-have offer", _ => OfferMustHave(), _ => Info.MustHaveGroup.OfferUnit.RewardId },
        { "sale", _ => Data.SlotManager.SellUnit(Army.AddUnitToBarrack(IDs.UnitDog, 1, false)!, 7), Holdings },
        { "new day", _ => ClaimAndSleep(), _ => Data.DailyGroup.DailyRewardIndex },
    };

    private static bool Subscribed => Info.IsSubscribed.Value;

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeThatSavesOutlivesACrash(string change)
    {
        Data.LevelToPlay = 90;
        Restart();

        (object? before, object? changed, object? reloaded) = Changes.Run(change, this, () => Restart());

        Assert.NotEqual(before, changed);
        Assert.Equal(changed, reloaded);
    }

    private static PurchasePackData Pack(int id) => Data.IapPackManager.GetPack(id)!;

    private static void OfferMustHave()
    {
        // Riflemen of levels 5, 4 and 3 are four cards short of a 6.
        Array.ForEach([5, 4, 3], level => Army.AcquireUnit(IDs.UnitRifleman, level));
        MustHaveGroup offer = Info.MustHaveGroup;
        Retry.Until(() => offer.RemainSeconds > 0, offer.CheckToCreateNewOffer, mostSteps: 100, "A must-have offer");
    }

    private static void ClaimAndSleep()
    {
        Data.DailyGroup.ClaimTodayReward();
        Data.OnNewDay();
    }

    private static string Holdings(CrashTests test) =>
        $"{Army.TotalSlotInBarrack} in the barrack, {Info.CurrentGold} gold";
}
