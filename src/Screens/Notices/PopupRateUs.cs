namespace Ovanti.Screens;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed partial class PopupRateUs : BasePopup
{
    private void OnClickRate()
    {
        GameData.Instance.Info.OnClickRate();
        QNative.OpenUrl(QNative.GetMarketLink());
        Hide();
    }
}
