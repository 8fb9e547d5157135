/*
 * Builds the HUD once and keeps in fields the widgets whose text and visibility OnStart and OnStep
 * set later. Presses on the field go straight to the game, while the start and retry buttons call
 * the class's click handlers.
 */
namespace Ovanti.Tools;

public sealed partial class MiniGameView
{
    private Pill _blue = null!;
    private Pill _red = null!;
    private Pill _instructions = null!;
    private Button _start = null!;
    private QButton _retry = null!;
    private Ribbon _won = null!;
    private Ribbon _lost = null!;

    protected override void Build()
    {
        // Both handlers look Game up when a press or release comes, so building the view does not
        // itself need the mini-game.
        PointerArea ground = Add<PointerArea>("Field").Filling();
        ground.Pressed += () => Game.PressPointer();
        ground.Released += () => Game.ReleasePointer();

        _start = Add<Button>("Start").Filling();
        _start.Clicked = OnClickStart;
        Stack call = _start.AddRow(spacing: 24).At(Anchor.BottomRight, -370, 190).Pulsing(0.07f, period: 1.1f);
        call.AddImage("icon_fight", 104);
        call.AddLabel("TAP TO START", 72).Colored(Theme.GoldText);
        _instructions = _start.AddPill("icon_flag", "", 860, 72).Docked(Anchor.BottomLeft, 56, 36);

        _blue = AddCounter("icon_helmet_blue").Docked(Anchor.TopLeft, 56, -36);
        _red = AddCounter("icon_helmet_red").Docked(Anchor.TopLeft, 56, -164);
        _retry = this.AddIconButton("Retry", Tone.Blue, "icon_retry", OnClickRetry).Docked(Anchor.TopRight, -28, -24);
        _won = this.AddRibbon(Tone.Gold, "TRACK CLEARED").At(0, 240);
        _lost = this.AddRibbon(Tone.Red, "GAME OVER").At(0, 240);
    }

    /// <summary>
    /// The text starts empty; OnStep writes the first count, and only for a game that keeps score.
    /// </summary>
    private Pill AddCounter(Sprite icon)
    {
        Pill counter = this.AddPill(icon, "", 330, 96);
        counter.Label.FontSize = 68;
        return counter;
    }
}
