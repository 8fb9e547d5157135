namespace Ovanti.Battle;

/// <summary>What a soldier is doing.</summary>
public enum SoldierState
{
    Idle,
    Move,
    Attack,

    /// <summary>Final until the soldier is spawned again.</summary>
    Die,

    /// <summary>Final for the battle.</summary>
    Victory,
    Defeat,

    /// <summary>Performing a skill, out of reach of damage, stuns and knock-backs.</summary>
    Skill,

    /// <summary>Under ground, where nobody can pick it as a target.</summary>
    Hide,
    None,
}
