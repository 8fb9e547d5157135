using System.Text.Json.Serialization;

namespace Ovanti.Online;

/// <summary>Where the player stands after a fight.</summary>
public sealed class GameBattleEventPostScoreResult
{
    public int RankValue { get; init; } = -1;

    [JsonPropertyName("total_score")]
    public int ScoreValue { get; init; } = -1;
}
