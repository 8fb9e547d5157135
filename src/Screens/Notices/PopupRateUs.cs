/*
 * Asks for a store rating under an arc of five stars. LATER and the dialog's own close action only
 * hide the popup, while RATE goes through OnClickRate, which informs the game data, opens the
 * store link and then hides.
 */
namespace Ovanti.Screens;

/// <summary>Asks the player to rate the game in the store.</summary>
public sealed class PopupRateUs : BasePopup
{
    private const int StarCount = 5;

    private void OnClickRate()
    {
        GameData.Instance.Info.OnClickRate();
        QNative.OpenUrl(QNative.GetMarketLink());
        Hide();
    }

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("HAVING FUN?", 1040, 720, Hide);
        Box plate = dialog.AddPlate(940, 410).At(0, 54);
        plate.AddRays(400, Theme.GoldText).At(0, 60);
        for (int i = 0; i < StarCount; i++)
        {
            // Counts from the middle star, giving -2 to 2.
            int side = i - (StarCount / 2);
            // The arc is symmetric: sizes run 148, 174, 200, 174, 148 and heights 28, 64, 76, 64,
            // 28. Each star springs 0.08 after the one to its left.
            plate.AddImage("star", 200 - (26 * Math.Abs(side))).At(172 * side, 76 - (12 * side * side))
                .Turned(-12 * side).Springing(delay: 0.15f + (0.08f * i));
        }

        plate.AddLabel("Your troops would love a salute.\nRate the game in the store!", 44).Sized(860, 130).At(0, -124);
        Stack buttons = dialog.AddRow(spacing: 36).At(Anchor.Bottom, 0, 108);
        buttons.AddButton("Later", Tone.Blue, "icon_timer", "LATER", Hide).Sized(320, 116);
        buttons.AddButton("Rate", Tone.Gold, "star", "RATE", OnClickRate).Sized(400, 124);
    }
}
