namespace Ovanti.Online;

/// <summary>One player's row in a ranked list.</summary>
public sealed class GameBattleEventLeaderboardInfo
{
    public int AccountId { get; init; }

    /// <summary>Outside input, to be shown as plain text.</summary>
    public string UserName { get; init; } = "";

    public int Rank { get; set; }

    public long ScoreValue { get; set; }
}
