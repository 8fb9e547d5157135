namespace Ovanti.Online;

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
