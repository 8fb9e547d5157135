/*
 * Builds the level-up popup: a framed preview of the unit, a name tag with a level medal, and a
 * continue button that SetData hides at first.
 */
namespace Ovanti.Screens;

public sealed partial class PopupUnitLevelUp
{
    private Splendour _splendour = null!;
    private Label _nameViewer = null!;
    private Label _levelViewer = null!;
    private QButton _btnContinue = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 50).Scaled(1.4f);
        Box frame = Content.AddCard(Tone.Gold, 976, 752).At(0, 56);
        // The dark box is 44 narrower than the card, which leaves a gold rim of 22 on the left and
        // right.
        frame.AddBox(new BoxStyle(Theme.Ink) { Radius = 10 }).Sized(932, 702).At(0, 5);
        frame.AddUnitPreview(690).At(0, 5);
        frame.AddRibbon(Tone.Green, "LEVEL UP!").At(Anchor.Top, 0, 6).Springing(delay: 0.15f);

        Box tag = frame.AddBox(Theme.Tag).Sized(560, 96).At(Anchor.Bottom);
        // The width limit keeps a long name within the 560-wide tag, beside the medal.
        _nameViewer = tag.AddLabel("", 56).NoWiderThan(400).At(30, 0);
        Image medal = tag.AddImage("badge_burst", 170).At(Anchor.Left, 20).Springing(delay: 0.7f);
        _levelViewer = medal.AddLabel("", 84);
        _btnContinue = Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide)
            .Sized(460, 120).At(0, -450).Springing();
    }
}
