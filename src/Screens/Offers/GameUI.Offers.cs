namespace Ovanti.Screens;

public static partial class GameUI
{
    public static void ShowPopupBundlePack(int pack) => ShowPopUp<PopupBundlePack>().SetData(pack);

    public static void ShowGemBonus(int packIndex) => ShowPopUp<PopupGemBonus>().SetData(packIndex);

    public static void ShowFirstPurchaseReward(int unitId) =>
        ShowPopUp<PopupFirstPurchaseReward>().SetData(PopupFirstPurchaseReward.Mode.FirstPurchase, unitId);

    public static void ShowVipPurchaseReward(int unitId) =>
        ShowPopUp<PopupFirstPurchaseReward>().SetData(PopupFirstPurchaseReward.Mode.VipReward, unitId);

    /// <summary>Shows the first purchase's bonus if it is earned and unclaimed, and says whether it did.</summary>
    public static bool ShowFirstPurchaseReward()
    {
        GameData data = GameData.Instance;
        if (data.Info.FirstPurchaseRewardState != BonusState.Earned
            || data.SlotManager.Filter(IDs.UnlockByPurchase) is not [var unit, ..])
        {
            return false;
        }

        ShowFirstPurchaseReward(unit.Id);
        data.ShowFirstRewardPanelThisSession = true;
        return true;
    }

    /// <summary>Shows the first subscription's bonus if it is earned and unclaimed, and says whether it did.</summary>
    public static bool ShowVipPurchaseReward()
    {
        GameData data = GameData.Instance;
        if (data.Info.FirstVipPurchaseRewardState != BonusState.Earned
            || data.SlotManager.Filter(IDs.UnlockByVip) is not [var unit, ..])
        {
            return false;
        }

        ShowVipPurchaseReward(unit.Id);
        return true;
    }

    /// <summary>Shows a confirmed subscriber the day's gift if it is untaken, and says whether it did.</summary>
    public static bool ShowDailyVipPack()
    {
        GameData data = GameData.Instance;
        if (!data.IsSubscriber || data.Info.AcquireDailyVipPack.Value)
        {
            return false;
        }

        ShowPopUp<PopupDailyVipPack>();
        return true;
    }
}
