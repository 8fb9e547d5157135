namespace Ovanti.Screens;

public static partial class GameUI
{
    public static void ShowUnitUnlock(int unitId)
    {
        CreateUnitView.Instance.CreateUnit(unitId);
        ShowPopUp<PopupUnitUnlock>().SetData(unitId);
    }

    /// <summary>Celebrates the player's highest level of a kind, which a merge has just reached.</summary>
    public static PopupUnitLevelUp ShowUnitLevelUp(int unitId)
    {
        SetBackBtnEnable(false);
        CreateUnitView.Instance.CreateUnit(unitId, group: true, highlightLevelUp: true).AddMergeFx();
        PopupUnitLevelUp popup = ShowPopUp<PopupUnitLevelUp>();
        popup.SetData(unitId);
        return popup;
    }

    public static void ShowPopupBoosterUnlock(GameReward reward) =>
        ShowPopUp<PopupBoosterUnlock>().SetData(reward.RewardId, reward.RewardQuantity);

    public static void ShowPopupRateUs() => ShowPopUp<PopupRateUs>();

    /// <summary>Tells the player something. Given a caption and an action, it also offers a button.</summary>
    public static void ShowPopupInfo(
        string header, string message, string caption = "", Action? action = null, Sprite? icon = null) =>
        ShowPopUp<PopupInfo>().SetData(header, message, caption, action, icon);
}
