/*
 * Shows the chest popups and hands over the reward where the caller has one.
 */
namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <inheritdoc cref="PopupChestReward.SetData(GameReward, bool, Action?, bool)"/>
    public static PopupChestReward ShowPopupChestReward(
        GameReward reward, bool ignoreOpenPhase = false, Action? hideCallback = null, bool idleClaim = false)
    {
        var popup = ShowPopUp<PopupChestReward>();
        popup.SetData(reward, ignoreOpenPhase, hideCallback, idleClaim);
        return popup;
    }

    /// <summary>
    /// The item selects the overload that skips the chest and can offer another recruit.
    /// </summary>
    public static void ShowRecruitCampOpen(GameReward reward, ShopRecruitItem item) =>
        ShowPopUp<PopupChestReward>().SetData(reward, item);

    /// <summary>
    /// Comes back with no crate loaded; SetData or OpenPaidCrate must follow.
    /// </summary>
    public static PopupChestShopReward ShowPopupChestShopReward() => ShowPopUp<PopupChestShopReward>();

    /// <summary>
    /// Needs no data, as the popup draws its own reward in OnShow.
    /// </summary>
    public static PopupMysteryChest ShowMysteryChest() => ShowPopUp<PopupMysteryChest>();
}
