namespace Ovanti.Online;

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
