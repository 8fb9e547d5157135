/*
 * Builds the HUD once and keeps the widgets that the rest of the class shows, hides or fills in.
 * The field takes camera drags and holds the start button, while the hub holds the score, the home
 * and pause buttons and the booster row. Visibility is not settled here: OnShow sets the hub's,
 * and ViewTouchStart and the battle's events set that of the parts.
 */
namespace Ovanti.Screens;

public sealed partial class GamePlayView
{
    private Widget _hub = null!;
    private Widget _pvpHub = null!;
    private Label _levelView = null!;
    private HpInfoView _leftHp = null!;
    private HpInfoView _rightHp = null!;
    private BattleInfoView _battleInfoView = null!;
    private Button _btnStart = null!;
    private QButton _btnPause = null!;
    private QButton _btnBackToHome = null!;
    private WidgetPool<BoosterView> _poolBooster = null!;

    protected override void Build()
    {
        PointerArea field = Add<PointerArea>("Field").Filling();
        field.Dragged += DragCamera;
        field.DragEnded += ReleaseCamera;

        // Inside the field, so that a drag moves the camera instead of starting the battle.
        _btnStart = field.Add<Button>("Start").Filling();
        _btnStart.Clicked = OnClickStart;
        Stack call = _btnStart.AddRow(spacing: 24).At(Anchor.Bottom, 0, 276).Pulsing(0.07f, period: 1.1f);
        call.AddImage("icon_fight", 128);
        call.AddLabel("TAP TO START", 88).Colored(Theme.GoldText);

        _hub = AddGroup("Hub").Filling();
        BuildScore();
        _btnBackToHome = _hub.AddIconButton("Home", Tone.Blue, "icon_home", OnClickBackToHome)
            .Docked(Anchor.TopLeft, 28, -24);
        // Makes the same call as OnFocusChanged, so a click and a lost window pause by one route.
        _btnPause = _hub.AddIconButton("Pause", Tone.Blue, "icon_pause", GameUI.Back)
            .Docked(Anchor.TopRight, -28, -24).Springing();

        Stack boosters = _hub.AddRow(spacing: 24).Docked(Anchor.BottomLeft, 32, 36);
        // The pool creates its views inside this row, so DealBoosters need not place them.
        _poolBooster = new WidgetPool<BoosterView>(() => boosters.Add<BoosterView>());
        AddHidden<GamePlayCheatView>();
    }

    /// <summary>
    /// Lays out both forms of the score in the same area; ShowSides then shows the player bars for
    /// an arena fight or the battle info otherwise.
    /// </summary>
    private void BuildScore()
    {
        Widget score = _hub.AddGroup("Score").At(Anchor.Top);
        _battleInfoView = score.Add<BattleInfoView>().At(0, -152);

        _pvpHub = score.AddGroup("Players").At(0, -96);
        _leftHp = _pvpHub.Add<HpInfoView>().At(-376, 0).Facing(SoldierTag.Blue);
        // The bars stand 752 apart and each is 550 wide, which leaves 202 between them for the
        // label that reads "VS".
        _rightHp = _pvpHub.Add<HpInfoView>().At(376, 0).Facing(SoldierTag.Red);

        _levelView = score.AddLabel("", 72).At(0, -64);
    }
}
