/*
 * Swings the axe through the base class unless a molotov skill is pending in _molotov.
 * ThrowMolotov stores the skill, StartAttack then picks the throwing clip, and FireTrigger uses
 * the skill up, so the attack after it is a melee one again.
 */
namespace Ovanti.Battle;

/// <summary>An axe, and a bottle that sets the ground alight.</summary>
public sealed class FireFighterAttack(Transform handReleasePoint) : SoldierMeleeAttack(MeleeSound.Slash)
{
    private const int ThrowAttackType = 2;

    private readonly Thrower<MolotovBullet> _thrower = new(handReleasePoint, ProjectilePrefabs.Molotov, angle: 60);

    /// <summary>The skill whose bottle is in the hand.</summary>
    private Skill? _molotov;

    public override void StartGame()
    {
        base.StartGame();
        // A skill left pending from an earlier game would otherwise turn the first attack into a
        // throw.
        _molotov = null;
        _thrower.Load();
    }

    public override void ThrowMolotov(Skill skill)
    {
        _molotov = skill;
        Unit.Fires(skill.Target?.Transform);
    }

    public override float StartAttack()
    {
        if (_molotov is null)
        {
            return base.StartAttack();
        }

        SetAttackType(ThrowAttackType);
        return ClipSeconds(SkillClip);
    }

    protected override void FireTrigger()
    {
        if (_molotov is not { } skill)
        {
            base.FireTrigger();
            return;
        }

        // The skill is cleared and released before the target is checked, so a target that has
        // left the field costs the throw but does not leave the soldier stuck in throwing mode.
        _molotov = null;
        Unit.ReleaseSkill();
        if (skill.Target is { IsOnField: true } target)
        {
            Unit.TurnToTarget(target.Transform);
            MolotovBullet bottle = _thrower.Throw(Unit, target.Position);
            bottle.DamageRange = skill.Values[3];
            bottle.BurningDuration = skill.Values[4];
            // Values 5 and 6 are multiples of AtkDamage, unlike 3 and 4, which are used as they
            // stand: 1.5 with an AtkDamage of 40 gives 60.
            bottle.Damage = Rounding.Nearest(skill.Values[5] * Unit.AtkDamage);
            bottle.BurnDamagePerTick = Rounding.Nearest(skill.Values[6] * Unit.AtkDamage);
        }
    }
}
