/*
 * Builds the pause dialog over a shade that keeps the pointer from the screen behind. Resume and
 * the dialog's close button both run OnBack, while quit and retry run their own click handlers.
 * The level pill and the retry button are kept in fields because OnShow sets their visibility for
 * the kind of fight.
 */
namespace Ovanti.Screens;

public sealed partial class GamePauseView
{
    private Pill _levelView = null!;
    private QButton _btnRetry = null!;

    protected override void Build()
    {
        this.AddShade();
        Dialog dialog = this.AddDialog("PAUSED", 960, 800, OnBack).Springing();

        Box plate = dialog.AddPlate(860, 300).Docked(Anchor.Top, 0, -100);
        plate.AddImage("icon_helmet_blue", 210).At(-270, 10).Rocking(period: 2.6f);
        plate.AddImage("icon_fight", 200).At(0, 20);
        plate.AddImage("icon_helmet_red", 210).At(270, 10).Rocking(degrees: -5, period: 2.6f);
        // Starts without text; OnShow writes the level text into it.
        _levelView = plate.AddPill(null, "", 380, 80).At(Anchor.Bottom);
        _levelView.Style = Theme.Tag;

        dialog.AddButton("Resume", Tone.Gold, "icon_play", "RESUME", OnBack).Sized(708, 144).At(Anchor.Bottom, 0, 266);
        Stack ways = dialog.AddRow(spacing: 28).At(Anchor.Bottom, 0, 110);
        ways.AddButton("Quit", Tone.Red, "icon_home", "QUIT", OnClickQuit).Sized(340, 112);
        _btnRetry = ways.AddButton("Retry", Tone.Blue, "icon_retry", "RETRY", OnClickRetry).Sized(340, 112);
    }
}
