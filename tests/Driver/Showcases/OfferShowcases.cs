/*
 * Brings up the offer popups, by tapping their home buttons where a Save has the offer running,
 * and otherwise by calling GameUI. Popups that depend on a timer or a purchase state get it set
 * first.
 */
namespace Ovanti.Driver;

/// <summary>The popups that sell or hand out the special packs.</summary>
internal sealed class OfferShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("offer-bundle-1", _ => ShowBundle(0)),
        new("offer-bundle-2", _ => ShowBundle(1)) { Save = Saves.AtLevel(1288) },
        new("offer-war-crate", game => game.Tap("WarCrate")) { Save = Saves.WithWarCrate },
        new("offer-must-have", game => game.Tap("MustHave")) { Save = Saves.WithMustHave },
        new("offer-gem-bonus", _ => GameUI.ShowGemBonus(2)),
        new("offer-first-purchase", game => GameUI.ShowFirstPurchaseReward(UnitOf(game, IDs.UnlockByPurchase))),
        new("offer-vip-earned", ShowEarnedVipUnit),
        new("offer-vip-gift", _ => GameUI.ShowPopUp<PopupDailyVipPack>()),
    ];

    /// <summary>
    /// The first unit with this way of unlocking; it throws if there is none.
    /// </summary>
    private static int UnitOf(GameDriver game, int unlockType) => game.Data.SlotManager.Filter(unlockType)[0].Id;

    /// <summary>
    /// Packs count from zero, so offer-bundle-1 passes 0. The timer starts first, so that the popup
    /// opens with time left.
    /// </summary>
    private static void ShowBundle(int pack)
    {
        GameData.Instance.Info.BundlePackTimer.Start(LogicGeneral.CalcBundlePromotionSeconds());
        GameUI.ShowPopupBundlePack(pack);
    }

    private static void ShowEarnedVipUnit(GameDriver game)
    {
        // Marks the reward as earned before the popup that presents it opens.
        game.Data.Info.FirstVipPurchaseRewardState = BonusState.Earned;
        GameUI.ShowVipPurchaseReward(UnitOf(game, IDs.UnlockByVip));
    }
}
