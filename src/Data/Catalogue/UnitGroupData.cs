namespace Ovanti.Data;

/// <summary>The soldiers on one square of an army's board.</summary>
/// <param name="GroupId">The square, 1 to 25 in rows of five from the front.</param>
/// <param name="UnitId">Their kind.</param>
/// <param name="Level">Their level, from 1.</param>
public sealed record UnitGroupData(int GroupId, int UnitId, int Level);
