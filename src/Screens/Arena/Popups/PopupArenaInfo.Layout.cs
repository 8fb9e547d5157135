/*
 * Builds the arena's notice: artwork, a line of text, and a plate at the bottom with two
 * alternative contents. The title and the countdown start empty and are filled when the popup is
 * shown.
 */
namespace Ovanti.Screens;

public sealed partial class PopupArenaInfo
{
    private Label _headerView = null!;
    private Widget _lockedHub = null!;
    private Widget _countDownHub = null!;
    private Label _countDownView = null!;

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("", 1100, 780, Hide);
        _headerView = dialog.Title;
        dialog.AddRays(560, Color.White.WithAlpha(0.3f)).At(0, 100);
        dialog.AddImage("tier_4", 190).At(-310, 70).Turned(10);
        dialog.AddImage("tier_1", 190).At(310, 70).Turned(-10);
        dialog.AddImage("icon_arena", 340).At(0, 100).Bobbing();
        dialog.AddLabel("Fight other commanders' armies, climb the ranks and win gems every season!", 40)
            .Sized(900, 110).At(0, -146);

        Box plate = dialog.AddPlate(900, 116).At(Anchor.Bottom, 0, 104);
        // This label and the countdown below share one plate, so one of them must be hidden;
        // OnShow picks by whether the arena is unlocked.
        _lockedHub = plate.AddIconLabel("icon_lock", $"BEAT LEVEL {Constants.PvpUnlock} TO ENTER", 52);
        IconLabel countDown = plate.AddIconLabel("icon_timer", "", 52);
        (_countDownHub, _countDownView) = (countDown, countDown.Label);
    }
}
