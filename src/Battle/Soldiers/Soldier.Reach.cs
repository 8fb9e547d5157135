namespace Ovanti.Battle;

// Whether an attack reaches the target, and whether the target stands too near for every attack.
public partial class Soldier
{
    /// <summary>How much of a target's radius counts toward reach.</summary>
    private const float TargetRadiusShare = 0.67f;

    /// <summary>The attack that was last found to reach the target.</summary>
    public AttackData? CurrentAttack { get; private set; }

    /// <summary>Measured along the ground; infinite without a target.</summary>
    public float CurrentDistanceToTarget => CurrentTarget is { } target
        ? Vector2.Distance(Position.Ground, target.Position.Ground)
        : float.PositiveInfinity;

    /// <summary>The first attack that reaches the target without the target being too near for it.</summary>
    public AttackData? GetInRangeAttack()
    {
        _targetTooNear = true;
        if (CurrentTarget is not { } target)
        {
            return null;
        }

        float distance = CurrentDistanceToTarget;
        float bodies = (target.Radius * TargetRadiusShare) + Radius;
        AttackData? chosen = null;
        for (int i = 0; i < UnitData.AttackDatas.Count; i++)
        {
            AttackData attack = UnitData.AttackDatas[i];
            _targetTooNear &= distance <= attack.MinRange;
            if (distance >= attack.MinRange && distance <= bodies + attack.CurrentMaxRange)
            {
                chosen ??= attack;
            }
        }

        return chosen;
    }
}
