/*
 * Puts a dialog with two answers over a shade. QUIT ends the run through World.Quit, while STAY
 * and the action handed to the dialog both run the inherited OnBack, so dismissing the question
 * counts as staying.
 */
namespace Ovanti.Screens;

/// <summary>Asks whether the player means to leave the game.</summary>
public sealed class ConfirmQuitView : BaseView
{
    private void OnClickQuit() => World.Quit();

    protected override void Build()
    {
        this.AddShade();
        Dialog dialog = this.AddDialog("LEAVING?", 920, 560, OnBack).Springing();

        Box plate = dialog.AddPlate(820, 250).At(0, 54);
        plate.AddImage("icon_helmet_blue", 190).At(Anchor.Left, 140).Rocking();
        plate.AddLabel("Your army will hold the camp until you are back.", 42).Sized(520, 210).At(120, 0);

        Stack buttons = dialog.AddRow(spacing: 36).At(Anchor.Bottom, 0, 108);
        buttons.AddButton("Quit", Tone.Red, "icon_exit", "QUIT", OnClickQuit).Sized(320, 116);
        buttons.AddButton("Stay", Tone.Gold, "icon_play", "STAY", OnBack).Sized(400, 124);
    }
}
