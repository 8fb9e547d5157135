/*
 * Builds the widgets of the first-purchase reward popup and keeps those that change in fields. The
 * title, name, message and button caption start empty because SetData fills them, so the content
 * has to be built before SetData runs.
 */
namespace Ovanti.Screens;

public sealed partial class PopupFirstPurchaseReward
{
    private Splendour _splendour = null!;
    private Label _headerView = null!;
    private Label _nameView = null!;
    private Label _messageView = null!;
    private QButton _button = null!;
    private QButton _btnClose = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 70);
        Content.AddUnitPreview(600).At(0, 80).Springing(delay: 0.1f);
        _headerView = Content.AddRibbon(Tone.Gold, "").At(0, 424).Scaled(1.2f).Title;
        Pill name = Content.AddPill("icon_gift", "", 380, 68).At(0, -232);
        (name.Style, _nameView) = (Theme.Tag, name.Label);
        _messageView = Content.AddLabel("", Theme.HeadingSize).At(0, -318);
        _button = Content.AddButton("Action", Tone.Green, "icon_check", "", OnClickButton).Sized(460, 128).At(0, -440);
        // Leaves without claiming; SetData hides it once the reward is earned.
        _btnClose = Content.AddCloseButton(Hide).At(Anchor.TopRight, -80, -66);
    }
}
