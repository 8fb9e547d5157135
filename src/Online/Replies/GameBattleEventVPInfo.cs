namespace Ovanti.Online;

/// <summary>The points that the attacking player and the defender stand to win and to lose in one fight.</summary>
public sealed class GameBattleEventVPInfo
{
    public int AtkWinValue { get; init; }

    public int AtkLostValue { get; init; }

    public int DefWinValue { get; init; }

    public int DefLostValue { get; init; }
}
