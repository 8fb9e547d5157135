namespace Ovanti.Tools;

/// <summary>Two gates, and the enemies that wait behind them.</summary>
public sealed record RunnerRow(GateRule Left, GateRule Right, params EnemySquad[] Enemies);
