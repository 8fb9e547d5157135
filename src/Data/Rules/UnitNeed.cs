namespace Ovanti.Data;

/// <summary>What the player lacks for the next level of a unit kind.</summary>
/// <param name="UnitId">The kind.</param>
/// <param name="Level">The highest level owned.</param>
/// <param name="Missing">How many level-1 units would complete one of the level above.</param>
public readonly record struct UnitNeed(int UnitId, int Level, int Missing);
