namespace Ovanti.Tools;

/// <summary>Enemies of one kind that wait in a ring.</summary>
/// <param name="Count">How many.</param>
/// <param name="UnitId">Their kind.</param>
/// <param name="Dz">How much farther back than usual they stand.</param>
public readonly record struct EnemySquad(int Count, int UnitId = IDs.UnitKnifeman, float Dz = 0);
