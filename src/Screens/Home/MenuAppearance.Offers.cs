/*
 * Decides which sales offer or purchase bonus, if any, the menu puts up. Each method checks its
 * conditions, shows its popup and returns true, or returns false so that the caller can try
 * something else. The flags that prevent a repeat are set only when a popup is really shown, so a
 * failed roll or a missing pack leaves the offer open for a later appearance.
 */
namespace Ovanti.Screens;

// The links of the chain that offer a purchase or pay its bonus.
public sealed partial class MenuAppearance
{
    private const int FirstPurchaseOfferLevel = 11;
    private const int GemBonusLevel = 26;
    private const int RarerGemBonusLevel = 51;
    private const int VipOfferLevel = 76;
    private const int OftenPercent = 50;
    private const int SeldomPercent = 33;

    private static InfoGroup Info => Data.Info;

    /// <summary>
    /// Takes the first unit that the filter yields; null when there is none, which makes the offers
    /// below stand down.
    /// </summary>
    private static int? FirstUnitUnlockedBy(int unlockType) =>
        Data.SlotManager.Filter(unlockType) is [var unit, ..] ? unit.Id : null;

    private static bool ShowPromotionPopup()
    {
        // A running bundle countdown or an open unit pack holds back all three promotions.
        if (Info.BundlePackTimer.IsRunning || Data.UnitPackGroup.HasOffer)
        {
            return false;
        }

        // The order is the priority, as || stops at the first that shows. CheckToCreateNewOffer,
        // inside OfferMustHave, thus runs only when the other two showed nothing.
        bool isShown = OfferBundle() || Info.WarCrateGroup.CheckToShowPopup() || OfferMustHave();
        Navigator.Current.GetView<MenuHome>().UpdatePromotionState();
        return isShown;
    }

    private static bool OfferBundle()
    {
        // The flag is tested first because CurrentBundlePack also writes purchase statuses.
        // BundleOffer.None is -1, so it fails the pattern and ends the method.
        if (Info.ShowBundlePack.Value || BundleOffer.CurrentBundlePack() is not (>= 0 and int pack))
        {
            return false;
        }

        Data.SaleEvent.ShowEvent = Info.ShowBundlePack.Value = true;
        BundleOffer.StartCountdown(pack);
        GameUI.ShowPopupBundlePack(pack);
        return true;
    }

    private static bool OfferMustHave()
    {
        Info.MustHaveGroup.CheckToCreateNewOffer();
        return Info.MustHaveGroup.CheckToShowPopup();
    }

    private static bool ShowGemBonus()
    {
        IapPackManager packs = Data.IapPackManager;
        // Levels 26 to 50 pass the roll half the time, and from 51 on a third of the time. Below
        // 26 no roll is made.
        bool isDue = Level >= GemBonusLevel
            && MathUtils.RandomChance(Level < RarerGemBonusLevel ? OftenPercent : SeldomPercent, 100)
            && !Data.ShowGemFirstPurchaseBonusThisSession && !packs.HasGemPackForSaleEvent();
        if (!isDue || packs.CalcFirstPurchasePack() is not (>= 0 and int pack))
        {
            return false;
        }

        GameUI.ShowGemBonus(pack);
        Data.ShowGemFirstPurchaseBonusThisSession = true;
        return true;
    }

    private static bool OfferFirstPurchaseReward()
    {
        bool isDue = Level >= FirstPurchaseOfferLevel && MathUtils.RandomChance(OftenPercent, 100)
            && !Data.ShowFirstRewardPanelThisSession && Info.FirstPurchaseRewardState <= BonusState.None;
        // The unit is looked up only after the level, the roll, the session flag and the reward
        // state have all passed.
        if (!isDue || FirstUnitUnlockedBy(IDs.UnlockByPurchase) is not { } id)
        {
            return false;
        }

        GameUI.ShowFirstPurchaseReward(id);
        Data.ShowFirstRewardPanelThisSession = true;
        return true;
    }

    private static bool OfferVipReward()
    {
        // The same gates as the first-purchase offer, but from level 76 and with a 33 percent
        // roll.
        bool isDue = Level >= VipOfferLevel && MathUtils.RandomChance(SeldomPercent, 100)
            && !Data.ShowFirstVipBonusThisSession && Info.FirstVipPurchaseRewardState <= BonusState.None;
        if (!isDue || FirstUnitUnlockedBy(IDs.UnlockByVip) is not { } id)
        {
            return false;
        }

        GameUI.ShowVipPurchaseReward(id);
        Data.ShowFirstVipBonusThisSession = true;
        return true;
    }
}
