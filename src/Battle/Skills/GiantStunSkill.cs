namespace Ovanti.Battle;

/// <summary>The giant's stamp, which hurts everyone on the ground round it.</summary>
public sealed class GiantStunSkill(Soldier unit, float timeDelay, float clipSeconds)
    : UnitSkill(unit, timeDelay, clipSeconds)
{
    private const float Radius = 3;

    /// <summary>The moment of the skill's clip at which the foot comes down.</summary>
    public void Skill01() =>
        Area.Around(Transform.Position, Radius, Unit.TargetMask).Hurt(Unit.AtkDamage, DamageType.Melee);

    protected override void OnCreate() => Unit.Animator.On(UnitEvents.Skill01, Skill01);
}
