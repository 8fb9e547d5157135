/*
 * Implements the offer system's popup requests by passing each to GameUI.
 */
namespace Ovanti.Screens;

/// <summary>Opens the popups that the offers and packs ask for.</summary>
internal sealed class OfferPopups : IOfferPopups
{
    public void ShowWarCrate() => GameUI.ShowPopUp<PopupWarCrate>();

    public void ShowMustHave() => GameUI.ShowPopUp<PopupMustHave>();

    public void ShowWarCrateReward(IReadOnlyList<GameReward> rewards) =>
        GameUI.ShowPopUp<PopupWarCrateReward>().SetData(rewards);

    /// <summary>
    /// The effects wait until the chest popup hides. The first-purchase bonus is tried after them,
    /// and shows nothing unless it is earned and a unit is there to give.
    /// </summary>
    public void ShowBundleChest(GameReward chest, IReadOnlyList<GameReward> granted) =>
        GameUI.ShowPopupChestReward(chest, hideCallback: () =>
        {
            foreach (GameReward reward in granted)
            {
                RewardFx.Instance.ShowRewardFx(reward);
            }

            GameUI.ShowFirstPurchaseReward();
        });
}
