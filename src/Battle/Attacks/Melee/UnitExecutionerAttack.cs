/*
 * Shortens the attack time that the base class reports, and answers the Executioner skill with a
 * routine that strikes an area around the unit in two timed hits.
 */
namespace Ovanti.Battle;

/// <summary>The executioner's quick axe, and a spin that hits everyone round it twice.</summary>
public sealed class UnitExecutionerAttack(ParticleGroup slashFx) : SoldierMeleeAttack(MeleeSound.Slash)
{
    private const float Haste = 1.5f;
    private const float SecondsToFirstHit = 0.1f;
    private const float SecondsToSecondHit = 0.2f;
    private const float DamageSharePerHit = 0.5f;

    private Routine? _spin;
    private Skill? _spun;

    /// <summary>
    /// A clip of 1.5 seconds is reported as 1.
    /// </summary>
    public override float StartAttack() => base.StartAttack() / Haste;

    protected override void Executioner(Skill skill)
    {
        slashFx.Play();
        ManagerAudio.Sound(SoundData.Key.SkillAxeSpin);
        StopAllRoutines();
        // Spin receives only a step number, so the skill is kept here for both hits.
        // StopAllRoutines runs before Restart so that it cannot end the new spin.
        _spun = skill;
        (_spin ??= KeepRoutine(Spin)).Restart();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        slashFx.Hide();
    }

    /// <summary>
    /// Step 0 only waits, step 1 hits and waits again, and step 2 hits and ends, which puts the
    /// hits about 0.1 and 0.3 seconds after the start.
    /// </summary>
    private Wait? Spin(int step)
    {
        if (step > 0)
        {
            DealDamage(_spun!);
        }

        return step switch
        {
            0 => Wait.Seconds(SecondsToFirstHit),
            1 => Wait.Seconds(SecondsToSecondHit),
            _ => null,
        };
    }

    private void DealDamage(Skill skill)
    {
        int damage = Rounding.Nearest(skill.ConfigValue * Unit.AtkDamage * DamageSharePerHit);
        Area.Around(Unit.Position, skill.Values[1], Unit.TargetMask).Hurt(damage, DamageType.Melee);
    }
}
