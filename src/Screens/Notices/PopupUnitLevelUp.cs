/*
 * Celebrates a unit's new highest level and holds the player there briefly. GameUI.ShowUnitLevelUp
 * disables the back button and then calls SetData, which hides the continue button and starts
 * OfferWayOut. That routine gives both exits back after the hold, and hiding the popup may
 * complete the merge tutorial.
 */
namespace Ovanti.Screens;

/// <summary>Shows a kind putting on the gear of its new highest level. It cannot be left for a moment.</summary>
public sealed class PopupUnitLevelUp : BasePopup
{
    private const float HoldSeconds = 1;

    private Splendour _splendour = null!;
    private Label _nameViewer = null!;
    private Label _levelViewer = null!;
    private QButton _btnContinue = null!;

    public void SetData(int unitId)
    {
        // A unit without a card gets an empty name.
        _nameViewer.Text = LogicGeneral.GetCard(unitId)?.Name ?? "";
        _levelViewer.Text = $"{GameData.Instance.SlotManager.GetMaxLevelOfUnit(unitId)}";
        _splendour.Burst(null);
        _btnContinue.Visible = false;
        // Ends a wait left from an earlier call, which would otherwise show the button before the
        // new hold is over.
        StopAllRoutines();
        StartRoutine(OfferWayOut());
    }

    protected override void OnHide()
    {
        // Holds for every level up to and including the tutorial's, so the event can be raised by
        // more than one closing.
        if (GameData.Instance.LevelToPlay <= MenuHome.MergeTutorial)
        {
            Events.Instance.Raise(new EventTutComplete(MenuHome.MergeTutorial));
        }
    }

    private IEnumerable<Wait> OfferWayOut()
    {
        // Unscaled time keeps the hold at one second even if game time is slowed or stopped.
        yield return Wait.Seconds(HoldSeconds, TimeBase.Unscaled);
        // Undoes the SetBackBtnEnable(false) in ShowUnitLevelUp, so this routine has to reach its
        // end for the back button to work again.
        GameUI.SetBackBtnEnable(true);
        _btnContinue.Visible = true;
    }

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 50).Scaled(1.4f);
        Box frame = Content.AddCard(Tone.Gold, 976, 752).At(0, 56);
        frame.AddBox(new BoxStyle(Theme.Ink) { Radius = 10 }).Sized(932, 702).At(0, 5);
        frame.AddUnitPreview(690).At(0, 5);
        frame.AddRibbon(Tone.Green, "LEVEL UP!").At(Anchor.Top, 0, 6).Springing(delay: 0.15f);

        Box tag = frame.AddBox(Theme.Tag).Sized(560, 96).At(Anchor.Bottom);
        _nameViewer = tag.AddLabel("", 56).NoWiderThan(400).At(30, 0);
        Image medal = tag.AddImage("badge_burst", 170).At(Anchor.Left, 20).Springing(delay: 0.7f);
        _levelViewer = medal.AddLabel("", 84);
        _btnContinue = Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide)
            .Sized(460, 120).At(0, -450).Springing();
    }
}
