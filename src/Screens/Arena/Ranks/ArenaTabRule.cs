/*
 * Rebuilds the tier list and the player's standing from GameData whenever the tab is enabled.
 * Build makes the panels and a pool of rows; OnEnable returns the rows to the pool, takes one per
 * reward tier and scrolls toward the player's own. Without event data the list stays empty and a
 * note is shown instead.
 */
namespace Ovanti.Screens;

/// <summary>The arena's rules tab: the season's tiers, what each pays, and the one that the player is in.</summary>
public sealed class ArenaTabRule : Widget
{
    /// <summary>
    /// The list is 718 high, which is the panel's 750 less insets of 12 and 20, and a row takes 98
    /// with its gap, so seven fit whole. A change to the panel or to RankRow.Height changes this
    /// number too.
    /// </summary>
    private const int RowsInSight = 7;
    private const int RowsAboveOwn = 2;

    private Image _tierEmblem = null!;
    private Label _userRank = null!;
    private ScrollView _list = null!;
    private WidgetPool<PvpRankingRewardInfo> _rewardInfoItem = null!;
    private Widget _noSeason = null!;

    protected override void OnEnable()
    {
        PvpBattleGroup arena = GameData.Instance.PvpBattleGroup;
        IReadOnlyList<GameBattleEventRewardInfo> tiers = arena.BattleEventData.Data?.Rewards ?? [];
        int rank = arena.UserRank;
        int ownRow = 0;
        _rewardInfoItem.FreeAll();
        foreach ((int index, GameBattleEventRewardInfo info) in tiers.Index())
        {
            _rewardInfoItem.Obtain().SetData(info, index, isOwn: info.Covers(rank));
            // Stays 0 when no tier covers the rank, which leaves the list at its top. If several
            // did, the last would win.
            ownRow = info.Covers(rank) ? index : ownRow;
        }

        // Looked up by the tier's Order and not by ownRow, so a rank above 0 that the season has
        // no tier for reads as TIER12 - UNRANKED.
        var tier = ArenaTier.Of(arena);
        _tierEmblem.Sprite = tier.Emblem;
        _userRank.Text = rank > 0 ? $"YOUR RANK: {rank}\n(TIER{tier.Index + 1} - {tier.Name})" : "YOUR RANK: N/A";
        _noSeason.Visible = tiers.Count == 0;
        _list.ScrollToStart();
        // Own row 8 gives (8 - 2) * 98 = 588, which puts row 6 at the top edge and leaves two rows
        // above the player's.
        _list.Offset = ownRow < RowsInSight ? 0 : (ownRow - RowsAboveOwn) * (RankRow.Height + RankRow.Gap);
    }

    protected override void Build()
    {
        Box standing = this.AddPanel(640, 750).Docked(Anchor.Left);
        standing.AddRays(360, Color.White.WithAlpha(0.3f)).At(0, 222);
        _tierEmblem = standing.AddImage(null, 220).At(0, 222).Bobbing(8);
        _userRank = standing.AddLabel("", 40).Sized(580, 104).At(0, 58).Colored(Theme.GoldText);
        Stack rules = standing.AddColumn(spacing: 10).Docked(Anchor.Bottom, 0, 34);
        rules.AddNote("trophy", "Win fights to earn trophies and climb the ranks.", 580, 102);
        rules.AddNote("ticket", "Each fight takes a ticket. They refill every day.", 580, 102);
        rules.AddNote("i_gem3", "Your tier pays its gems when the season ends.", 580, 102);

        Box tiers = this.AddPanel(1036, 750).Docked(Anchor.Right);
        _list = tiers.AddScrollView(Axis.Vertical, RankRow.Gap).Filling(12, 12, 12, 20);
        _rewardInfoItem = new WidgetPool<PvpRankingRewardInfo>(() => _list.Content.Add<PvpRankingRewardInfo>());
        _noSeason = tiers.AddGroup("NoSeason");
        _noSeason.AddImage("icon_rules", 240).At(0, 60).Rocking();
        _noSeason.AddLabel("The tiers arrive with the season.", Theme.HeadingSize).At(0, -130);
    }
}
