namespace Ovanti.Tools;

/// <summary>Two gates, and the enemies that wait behind them.</summary>
public sealed record RunnerRow(GateRule Left, GateRule Right, params EnemySquad[] Enemies);

/// <summary>Enemies of one kind that wait in a ring.</summary>
/// <param name="Count">How many.</param>
/// <param name="UnitId">Their kind.</param>
/// <param name="Dz">How much farther back than usual they stand.</param>
public readonly record struct EnemySquad(int Count, int UnitId = IDs.UnitKnifeman, float Dz = 0);
