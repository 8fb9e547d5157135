namespace Ovanti.Battle;

/// <summary>The executioner's quick axe, and a spin that hits everyone round it twice.</summary>
public sealed class UnitExecutionerAttack(ParticleGroup slashFx) : SoldierMeleeAttack(MeleeSound.Slash)
{
    private const float Haste = 1.5f;
    private const float SecondsToFirstHit = 0.1f;
    private const float SecondsToSecondHit = 0.2f;
    private const float DamageSharePerHit = 0.5f;

    public override float StartAttack() => base.StartAttack() / Haste;

    protected override void Executioner(Skill skill)
    {
        slashFx.Play();
        ManagerAudio.Sound(SoundData.Key.SkillAxeSpin);
        StopAllRoutines();
        StartRoutine(Spin(skill));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        slashFx.Hide();
    }

    private IEnumerable<Wait> Spin(Skill skill)
    {
        yield return Wait.Seconds(SecondsToFirstHit);
        DealDamage(skill);
        yield return Wait.Seconds(SecondsToSecondHit);
        DealDamage(skill);
    }

    private void DealDamage(Skill skill)
    {
        int damage = Rounding.Nearest(skill.ConfigValue * Unit.AtkDamage * DamageSharePerHit);
        Area.Around(Unit.Position, skill.Values[1], Unit.TargetMask).Hurt(damage, DamageType.Melee);
    }
}
