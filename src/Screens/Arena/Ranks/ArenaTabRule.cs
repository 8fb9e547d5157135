namespace Ovanti.Screens;

/// <summary>The arena's rules tab: the season's tiers, what each pays, and the one that the player is in.</summary>
public sealed partial class ArenaTabRule : Widget
{
    private const int RowsInSight = 7;
    private const int RowsAboveOwn = 2;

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
            ownRow = info.Covers(rank) ? index : ownRow;
        }

        var tier = ArenaTier.Of(arena);
        _tierEmblem.Sprite = tier.Emblem;
        _userRank.Text = rank > 0 ? $"YOUR RANK: {rank}\n(TIER{tier.Index + 1} - {tier.Name})" : "YOUR RANK: N/A";
        _noSeason.Visible = tiers.Count == 0;
        _list.ScrollToStart();
        _list.Offset = ownRow < RowsInSight ? 0 : (ownRow - RowsAboveOwn) * (RankRow.Height + RankRow.Gap);
    }
}
