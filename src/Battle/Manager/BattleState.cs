namespace Ovanti.Battle;

/// <summary>Where a battle stands.</summary>
public enum BattleState
{
    Idle,
    Run,
    Defeat,
    Victory,
    Pause,
}
