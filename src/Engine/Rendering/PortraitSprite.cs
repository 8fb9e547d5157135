namespace Ovanti.Engine;

/// <summary>The square picture of a unit kind at a level, which is rendered from its model.</summary>
/// <param name="IsRed">Whether it wears the enemy's colour rather than the player's.</param>
public sealed record PortraitSprite(int UnitId, int Level, bool IsRed = false)
    : Sprite(IsRed ? $"portrait_{UnitId}_{Level}_red" : $"portrait_{UnitId}_{Level}");
