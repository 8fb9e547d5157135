using System.Text.Json.Serialization;

namespace Ovanti.Online;

/// <summary>The reply to a search for an opponent.</summary>
public sealed class GameBattleEventFindOpponentResult : ServerReply<GameBattleEventOpponentResult>
{
    /// <summary>The oldest build of the game that may fight this opponent.</summary>
    public int VerCodeValue { get; init; } = -1;
}

/// <summary>An opponent and the points at stake against them.</summary>
public sealed class GameBattleEventOpponentResult
{
    public GameBattleEventVPInfo VictoryPoint { get; init => field = value ?? new(); } = new();

    public GameBattleEventOpponentInfo Opponent { get; init => field = value ?? new(); } = new();
}

/// <summary>Another player, as the server hands them out.</summary>
public sealed class GameBattleEventOpponentInfo
{
    public int IdValue { get; init; } = -1;

    public string Name { get; init; } = "";

    public int ScoreValue { get; init; }

    public int RankValue { get; init; }

    /// <summary>Their army, as an <see cref="ArmyText"/>.</summary>
    public string Data { get; init; } = "";
}

/// <summary>The points that the attacking player and the defender stand to win and to lose in one fight.</summary>
public sealed class GameBattleEventVPInfo
{
    public int AtkWinValue { get; init; }

    public int AtkLostValue { get; init; }

    public int DefWinValue { get; init; }

    public int DefLostValue { get; init; }
}

/// <summary>The reply to a posted fight.</summary>
public sealed class GameBattleEventPostScore : ServerReply<GameBattleEventPostScoreResult>;

/// <summary>Where the player stands after a fight.</summary>
public sealed class GameBattleEventPostScoreResult
{
    public int RankValue { get; init; } = -1;

    [JsonPropertyName("total_score")]
    public int ScoreValue { get; init; } = -1;
}

/// <summary>The reply that lists the player's latest fights.</summary>
public sealed class PvpBattleLog : ServerReply<PvpBattleLogResult>;

/// <summary>The player's latest fights, as attacker and as defender.</summary>
public sealed class PvpBattleLogResult
{
    public IReadOnlyList<PvpBattleLogInfo> Logs
    {
        get;
        init => field = [.. value?.OfType<PvpBattleLogInfo>() ?? []];
    } = [];
}

/// <summary>One past fight, with the points that each side gained or lost.</summary>
public sealed class PvpBattleLogInfo
{
    public int AttackerId { get; init; }

    public int DefenderId { get; init; }

    public string OpponentName { get; init; } = "";

    public string OpponentRank { get; init; } = "";

    public long TimeValue { get; init; }

    public int AttackerScore { get; init; }

    public int DefenderScore { get; init; }
}
