/*
 * Lays out the arena's first tab: the season and the fight button on the left, the quest track and
 * the ranking on the right. The widgets kept in fields start blank and are filled by the refresh
 * methods. A ticker, added once the widgets exist, keeps the cooldown current.
 */
namespace Ovanti.Screens;

public sealed partial class ArenaTabInfo
{
    private Label _seasonName = null!;
    private Image _tierEmblem = null!;
    private Label _rank = null!;
    private Label _trophies = null!;
    private Label _seasonCooldown = null!;
    private QButton _btnFight = null!;
    private BtnAnimController _btnFightView = null!;
    private QuestProgressView _questProgress = null!;
    private Image _questNotification = null!;
    private Widget _battlePassBadge = null!;
    private QButton _btnBattlePass = null!;
    private WidgetPool<PvpPlayerInfo> _playerRankingInfo = null!;
    private Widget _topRankInfoBoard = null!;
    private Label _topRankInfoMessage = null!;

    protected override void Build()
    {
        BuildSeason(this.AddPanel(640, 750).Docked(Anchor.Left));
        // This panel and the ranking are 150 and 582 high, 18 less together than the season's 750,
        // which leaves room for a gap. A change to one height affects the others.
        BuildQuest(this.AddPanel(1036, 150).Docked(Anchor.TopRight));
        BuildRanks(this.AddPanel(1036, 582).Docked(Anchor.BottomRight));
        // Comes last because RefreshCoolDown writes to the label that BuildSeason creates.
        SceneObject.Add(new Ticker(period: 1, RefreshCoolDown));
    }

    private void BuildSeason(Widget panel)
    {
        panel.AddRays(560, Color.White.WithAlpha(0.3f)).At(0, 96);
        // Has no picture yet; UpdateRankScore sets the emblem of the player's tier.
        _tierEmblem = panel.AddImage(null, 270).At(0, 96).Bobbing();
        _seasonName = panel.AddRibbon(Tone.Red, "").Scaled(0.84f).At(Anchor.Top, 0, -76).Title;
        _rank = panel.AddPill("icon_leaderboard", "", 250, 72).At(-136, -74).Label;
        _trophies = panel.AddPill("trophy", "", 250, 72).At(154, -74).Label.Colored(Theme.GoldText);
        _seasonCooldown = panel.AddIconLabel("icon_timer", "", 36).At(0, -154).Label.NoWiderThan(520);
        _btnFight = panel.AddButton("Challenge", Tone.Gold, "icon_fight", "FIGHT", OnClickFight)
            .Sized(500, 140).At(Anchor.Bottom, 0, 106);
        _btnFightView = _btnFight.Animate();
    }

    private void BuildQuest(Widget panel)
    {
        // The whole track is a button to the reward tab, with the progress view filling its body.
        QButton track = panel.AddBareButton("Quest", () => ArenaView.GoTo(ArenaView.ArenaTabReward));
        _questProgress = track.Sized(700, 110).Docked(Anchor.Left, 28, 4).Body.Add<QuestProgressView>().Filling();
        _questNotification = track.AddBadge();
        // LeaveFor hides the arena before the popup opens, and the popup brings it back on
        // closing.
        _btnBattlePass = panel.AddButton("Pass", Tone.Purple, "icon_pass", "PASS", ArenaView.LeaveFor<PopupArenaPass>)
            .Sized(250, 100).Docked(Anchor.Right, -28, 4);
        // Takes the place of the button: 250 wide and 28 from the edge, that has its centre at 28
        // + 125 = 153. The two are meant to be shown in turn, so move them together.
        _battlePassBadge = panel.AddIconLabel("icon_pass", "ACTIVE", 40).Named("PassBadge").At(Anchor.Right, -153, 4);
    }

    private void BuildRanks(Widget panel)
    {
        ScrollView list = panel.AddScrollView(Axis.Vertical, RankRow.Gap).Filling(12, 12, 12, 20);
        // New rows are made as the pool runs short, and go into the list's scrolling content.
        _playerRankingInfo = new WidgetPool<PvpPlayerInfo>(() => list.Content.Add<PvpPlayerInfo>());
        // Lies in the same panel as the list and stands in for it while there are no ranks to
        // show.
        _topRankInfoBoard = panel.AddWell(980, 526).Named("InfoBoard");
        _topRankInfoBoard.AddRays(440, Color.White.WithAlpha(0.25f)).At(0, 56);
        _topRankInfoBoard.AddImage("icon_leaderboard", 280).At(0, 56).Rocking();
        Pill message = _topRankInfoBoard.AddPill(null, "", 560, 88).At(Anchor.Bottom, 0, 84);
        message.Style = Theme.Tag;
        _topRankInfoMessage = message.Label;
    }
}
