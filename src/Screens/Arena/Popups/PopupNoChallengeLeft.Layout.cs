/*
 * Builds a dialog with a ticket and a countdown. The countdown label is given a function that
 * reads the day's remaining time from the current GameData, so no other method here has to update
 * it.
 */
namespace Ovanti.Screens;

public sealed partial class PopupNoChallengeLeft
{
    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("NO FIGHTS LEFT", 1000, 700, Hide);
        dialog.AddRays(480, Color.White.WithAlpha(0.3f)).At(0, 80);
        dialog.AddImage("ticket", 300).At(0, 80).Rocking();
        dialog.AddLabel("Your troops need a rest. New tickets arrive in", 40).At(0, -120);
        dialog.AddPlate(520, 116).At(Anchor.Bottom, 0, 112).AddIconLabel("icon_timer", "", Theme.TitleSize).Label
            .Colored(Theme.GoldText).Ticking(static () => GameData.Instance.DayGroup.EventTimeString);
    }
}
