namespace Ovanti.Driver;

/// <summary>One battle of the campaign, as it went.</summary>
/// <param name="Level">The campaign level.</param>
/// <param name="Seconds">From the starting tap to the decision, or to when the player gave it up.</param>
/// <param name="Army">The player's board, in the form of <see cref="ArmyText"/>.</param>
public sealed record BattleRecord(int Level, bool IsWon, double Seconds, string Army)
{
    /// <summary>A battle that lasts longer has stalled, and is given up.</summary>
    public const double StallSeconds = 180;

    public bool IsStalled => Seconds > StallSeconds;
}
