/*
 * Builds the widgets of the ad card and keeps those that change between or during showings. Texts
 * and picture start empty because Play fills them in for each tip, while OnStep moves the progress
 * bar and countdown. BuildContent must therefore have run before Play touches these fields.
 */
namespace Ovanti.Game;

public sealed partial class HouseAdCard
{
    private Image _picture = null!;
    private Label _headline = null!;
    private Label _advice = null!;
    private Label _terms = null!;
    private Label _countdown = null!;
    private ProgressBar _progress = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        // Closing early goes through Hide like the natural end, but with steps still left, so
        // OnHide reports false.
        Dialog dialog = Content.AddDialog("A SHORT BREAK", 1440, 820, Hide);
        dialog.CloseButton.Name = "CloseAd";

        Box poster = dialog.AddCard(Tone.Blue, 1340, 520).Docked(Anchor.Top, 0, -100);
        Widget art = poster.AddGroup().At(Anchor.Left, 330, 6);
        art.AddRays(500, Color.White);
        _picture = art.AddImage(null, 520, 420).Bobbing();
        poster.AddImage("logo", 450, 180).At(300, 140);
        _headline = poster.AddLabel("", Theme.TitleSize).Colored(Theme.GoldText).NoWiderThan(660).At(300, -6);
        _advice = poster.AddLabel("", 42).Sized(640, 160).At(300, -136);

        Box clock = dialog.AddBox(Theme.Button(Tone.Gold) with { Radius = float.PositiveInfinity }).Sized(132);
        _countdown = clock.At(Anchor.BottomLeft, 120, 108).AddLabel("", 76).At(0, 5);
        _terms = dialog.AddLabel("", Theme.BodySize).Docked(Anchor.BottomLeft, 220, 116);
        _progress = dialog.AddProgressBar(Tone.Gold, 1176).Docked(Anchor.BottomLeft, 210, 56);
    }
}
