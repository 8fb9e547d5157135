namespace Ovanti.Battle;

/// <summary>A side: the player's is blue.</summary>
public enum SoldierTag
{
    Blue,
    Red,
}
