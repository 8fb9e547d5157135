namespace Ovanti.Online;

/// <summary>The reply that lists the leaderboard or the top ranks.</summary>
public sealed class GameBattleEventLeaderBoard : ServerReply<GameBattleEventLeaderBoardResult>;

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

/// <summary>One player's row in a ranked list.</summary>
public sealed class GameBattleEventLeaderboardInfo
{
    public int AccountId { get; init; }

    /// <summary>Outside input, to be shown as plain text.</summary>
    public string UserName { get; init; } = "";

    public int Rank { get; set; }

    public long ScoreValue { get; set; }
}
