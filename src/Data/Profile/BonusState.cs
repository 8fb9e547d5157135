namespace Ovanti.Data;

/// <summary>How far the player is with a bonus that is given once. The numbers are saved.</summary>
public enum BonusState
{
    None = 0,
    Earned = 1,
    Claimed = 2,
}
