/*
 * Tells the player to wait for new tickets, and closes by itself when the new day is announced. It
 * listens for that event from showing to hiding, and every way of closing leads back to the
 * arena's first tab.
 */
namespace Ovanti.Screens;

/// <summary>Says that today's fights are used up, until the new day brings more.</summary>
public sealed class PopupNoChallengeLeft : BasePopup
{
    private Subscription<GameEvent>? _listening;

    protected override void OnShow() => _listening = Events.Instance.Subscribe().To<EventNewDay>(OnNewDay);

    protected override void OnHide()
    {
        // Ends the listening, so that a hidden popup does not react to the new day and send the
        // player to the arena.
        _listening?.Dispose();
        ArenaView.GoTo(ArenaView.ArenaTabArena);
    }

    private void OnNewDay(EventNewDay newDay) => Hide();

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("NO FIGHTS LEFT", 1000, 800, Hide);
        dialog.AddRays(480, Color.White.WithAlpha(0.3f)).At(0, 170);
        dialog.AddImage("ticket", 270).At(0, 175).Rocking();

        Box plate = dialog.AddPlate(900, 250).At(0, -80);
        plate.AddLabel("Your troops need a rest. New tickets arrive in", 40).Sized(840, 70).At(Anchor.Top, 0, -56);
        Pill countdown = plate.AddPill("icon_timer", "", 520, 100).At(Anchor.Bottom, 0, 70);
        countdown.Style = Theme.Tag;
        // The function is asked for the text again as time passes, so the countdown needs no
        // routine.
        countdown.Label.Colored(Theme.GoldText).Ticking(static () => GameData.Instance.DayGroup.EventTimeString);

        dialog.AddButton("Ok", Tone.Gold, "icon_check", "OK", Hide).Sized(400, 124).At(Anchor.Bottom, 0, 108);
    }
}
