namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <summary>
    /// Shows the popup through ShowPopUp and hands back the instance.
    /// </summary>
    public static PopupDailyGift ShowDailyGift() => ShowPopUp<PopupDailyGift>();
}
