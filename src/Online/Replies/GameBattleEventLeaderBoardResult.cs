namespace Ovanti.Online;

/// <summary>A list of players, best first, to which the server appends the player's own entry.</summary>
public sealed class GameBattleEventLeaderBoardResult
{
    public IReadOnlyList<GameBattleEventLeaderboardInfo> Leaderboard
    {
        get;
        set => field = [.. value?.OfType<GameBattleEventLeaderboardInfo>() ?? []];
    } = [];

    internal GameBattleEventLeaderboardInfo? Find(int accountId) =>
        Leaderboard.FirstOrDefault(entry => entry.AccountId == accountId);

    /// <summary>Drops the appended entry if that player is in the list already.</summary>
    internal void DropRepeatedLast()
    {
        if (Leaderboard is [.., var last] && Find(last.AccountId) != last)
        {
            Leaderboard = [.. Leaderboard.SkipLast(1)];
        }
    }

    /// <summary>Gives a player a new score and sorts the list. Returns their rank, if they are in it.</summary>
    internal int? Rescore(int accountId, long score, int serverRank)
    {
        GameBattleEventLeaderboardInfo? own = Find(accountId);
        own?.ScoreValue = score;
        Leaderboard = [.. Leaderboard.OrderByDescending(entry => entry.ScoreValue)];

        // The last row stands for everyone below the list, so there only the server knows the rank.
        own?.Rank = own == Leaderboard[^1]
            ? (serverRank > Leaderboard.Count ? serverRank : Leaderboard.Count + 1)
            : Leaderboard.TakeWhile(entry => entry != own).Count() + 1;
        return own?.Rank;
    }
}
