namespace Ovanti.Online;

/// <summary>An event's configuration with the two endpoints that only the arena has.</summary>
public sealed record PvpBattleEventDataConfig : GameBattleEventDataConfig
{
    public required string ApiLogBattle { get; init; }

    public required string ApiFindOpponent { get; init; }
}
