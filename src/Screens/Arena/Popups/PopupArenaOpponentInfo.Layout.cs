/*
 * Builds the opponent popup: a stage with four overlapping parts, a fight counter below it, and a
 * row of three buttons. The parts start hidden, and ShowOnly switches between them and sets the
 * buttons to match. Texts that depend on the player or the opponent start empty and are filled by
 * the popup's other methods.
 */
namespace Ovanti.Screens;

public sealed partial class PopupArenaOpponentInfo
{
    /// <summary>
    /// Its direct children must be whole parts, since ShowOnly hides every child but the one it is
    /// given.
    /// </summary>
    private Widget _stage = null!;
    private Widget _unitViewerHub = null!;
    private Label _opponentName = null!;
    private Label _opponentScore = null!;
    private WidgetPool<UnitCardView> _poolUnitCards = null!;
    private Widget _searchHub = null!;
    private Label _timerDisplay = null!;
    private Graphic _circleDisplay = null!;
    private Widget _searchFailed = null!;
    private Widget _noChancePanel = null!;
    private Label _noChanceTimer = null!;
    private Label _todayFightCount = null!;
    private QButton _btnCancel = null!;
    private QButton _btnReRoll = null!;
    private Image _videoIcon = null!;
    private QButton _btnFight = null!;

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("OPPONENT", 1320, 880, Hide);
        dialog.Ribbon.Tone = Tone.Red;
        _stage = dialog.AddWell(1220, 500).Docked(Anchor.Top, 0, -100);
        BuildOpponent();
        BuildSearch();
        _searchFailed = _stage.AddHidden<Widget>("SearchFailed");
        _searchFailed.AddImage("icon_warning", 220).At(0, 90).Rocking();
        _searchFailed.AddLabel("NO OPPONENT FOUND", 56).At(0, -80);
        _searchFailed.AddLabel("Search again, or come back later.", Theme.BodySize).At(0, -154)
            .Colored(Theme.MutedText);
        _noChancePanel = _stage.AddHidden<Widget>("NoChance");
        _noChanceTimer = _noChancePanel.AddIconLabel("icon_timer", "", Theme.TitleSize).Label;
        // Added to the panel's own scene object, with a period of 1, to refresh the wait for the
        // new day.
        _noChancePanel.SceneObject.Add(new Ticker(period: 1, UpdateNoChanceTimer));

        _todayFightCount = dialog.AddIconLabel("ticket", "", Theme.BodySize).At(Anchor.Bottom, 0, 232).Label;
        Stack buttons = dialog.AddRow(spacing: 48).At(Anchor.Bottom, 0, 112);
        _btnCancel = buttons.AddButton("Cancel", Tone.Red, "icon_close", "CANCEL", Hide);
        _btnReRoll = buttons.AddButton("ReRoll", Tone.Blue, "icon_refresh", "SEARCH", OnClickReRoll);
        // Marks that a new search costs a video; OnShow hides it for holders of the pass.
        _videoIcon = _btnReRoll.Body.AddImage("icon_video", 72).At(Anchor.TopRight, -12, -6);
        // Has no caption yet, because ShowPrice writes either the word for a free fight or the
        // price in gold.
        _btnFight = buttons.AddButton("StartFight", Tone.Gold, "icon_fight", "", OnClickFight).Sized(480, 140);
    }

    private void BuildOpponent()
    {
        _unitViewerHub = _stage.AddHidden<Widget>("Opponent");
        Box banner = _unitViewerHub.AddCard(Tone.Red, 1172, 136).At(0, 160).Springing();
        banner.AddImage("icon_helmet_red", 150).At(Anchor.Left, 96, 12);
        _opponentName = banner.AddLabel("", Theme.TitleSize).NoWiderThan(660).Docked(Anchor.Left, 190, 5);
        // The name is another player's text, so tags in it are not to be treated as formatting.
        _opponentName.HasTags = false;
        _opponentScore = banner.AddPill("trophy", "", 250, 72).Docked(Anchor.Right, -32, 5).Label;
        Stack cards = _unitViewerHub.AddRow(spacing: 32).At(0, -70).Springing(delay: 0.1f);
        // The pool calls this when it needs a new card, and the card joins the row as it is made.
        _poolUnitCards = new WidgetPool<UnitCardView>(() => cards.Add<UnitCardView>().Sized(268));
    }

    private void BuildSearch()
    {
        _searchHub = _stage.AddHidden<Widget>("Search");
        _searchHub.AddRays(480, Theme.ColorOf(Tone.Blue).WithAlpha(0.6f)).At(0, 44);
        Box dial = _searchHub.AddBox(Theme.Tag).Sized(290).At(0, 44);
        // The gold disc lies under a smaller one that carries the number, so what shows of it is a
        // ring. SetCount fills it as the count falls.
        _circleDisplay = dial.AddBox(Theme.Bar(Tone.Gold)).Filling(margin: 10);
        _circleDisplay.FillMode = FillMode.Clockwise;
        _timerDisplay = dial.AddBox(Theme.Tag).Sized(210).AddLabel("", 120);
        dial.AddImage("icon_search", 130).At(Anchor.BottomRight, -14, 30).Rocking(12);
        _searchHub.AddLabel("SEARCHING...", Theme.HeadingSize).At(0, -180).Blinking();
    }

    /// <summary>Shows one part of the stage, with the buttons that belong to it.</summary>
    private void ShowOnly(Widget part)
    {
        // The comparison is by reference, so a widget that is not a child of the stage would leave
        // the stage empty.
        foreach (Widget other in _stage.Children)
        {
            other.Visible = other == part;
        }

        // An opponent brings Fight and Search, a running search brings Cancel alone, and a failed
        // one brings Cancel and Search. Search is hidden during a search so that a second cannot
        // be started over the first.
        _btnFight.Visible = part == _unitViewerHub;
        _btnCancel.Visible = part != _unitViewerHub;
        _btnReRoll.Visible = part != _searchHub;
    }
}
