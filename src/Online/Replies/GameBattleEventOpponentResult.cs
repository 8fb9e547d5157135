namespace Ovanti.Online;

/// <summary>An opponent and the points at stake against them.</summary>
public sealed class GameBattleEventOpponentResult
{
    public GameBattleEventVPInfo VictoryPoint { get; init => field = value ?? new(); } = new();

    public GameBattleEventOpponentInfo Opponent { get; init => field = value ?? new(); } = new();
}
