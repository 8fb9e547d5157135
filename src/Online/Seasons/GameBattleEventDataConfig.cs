namespace Ovanti.Online;

/// <summary>The endpoints, waits and tickets of one kind of event.</summary>
public record GameBattleEventDataConfig
{
    public required string ApiGetEvent { get; init; }

    public required string ApiGetLeaderBoard { get; init; }

    public required string ApiPostScore { get; init; }

    public required string ApiCheckReward { get; init; }

    public required string ApiGetTopRank { get; init; }

    /// <summary>Seconds between two requests for the season, unless one is forced.</summary>
    public required int UpdateEventInterval { get; init; }

    public required int UpdateLeaderboardInterval { get; init; }

    /// <summary>Tickets a day.</summary>
    public required int FightingChance { get; init; }

    /// <summary>How many refills of the tickets may be bought in a day.</summary>
    public int ResetChance { get; init; }

    public int CostResetChanceBase { get; init; }

    public int CostResetChanceIncrease { get; init; }
}
