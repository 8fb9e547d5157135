namespace Ovanti.Battle;

// The skills that can take the place of a normal attack, and what each does when its clip strikes.
public partial class SoldierAttack
{
    private const int SniperClip = 2;
    private const int SniperGroundType = 3;
    private const int SniperAirType = 4;

    private bool _keepNormalSpeed;

    /// <summary>
    /// Whether the attack just started is timed by its clip, not by the soldier's rate; asking clears it for the next.
    /// </summary>
    internal bool TakeKeepNormalSpeed()
    {
        bool keep = _keepNormalSpeed;
        _keepNormalSpeed = false;
        return keep;
    }

    /// <summary>Hurts, scatters and stuns everyone on the ground in front of a soldier.</summary>
    public static void EarthShake(Soldier unit, Skill skill)
    {
        (float radius, float knockBack, float stun) = (skill.Values[1], skill.Values[2], skill.Values[3]);
        Vector3 origin = unit.Position + (unit.Transform.Forward * SlamReach);
        int damage = Rounding.Nearest(skill.ConfigValue * unit.AtkDamage);
        foreach (Soldier victim in Area.Around(origin, radius, unit.TargetMask))
        {
            victim.GetHit(damage, DamageType.Melee);
            victim.Scatter(origin, knockBack, stun);
        }
    }

    public virtual void Suicide(Skill skill)
    {
    }

    public virtual void ThrowMolotov(Skill skill)
    {
    }

    protected virtual void Healing(Skill skill)
    {
    }

    protected virtual void SniperShoot(Skill skill)
    {
    }

    protected virtual void Executioner(Skill skill)
    {
    }

    /// <returns>The clip that shows the skill, or null when this attack does not use it.</returns>
    private int? Choose(Skill skill)
    {
        switch (skill.Id)
        {
            case IDs.SkillSuicide:
                return NormalClip;
            case IDs.SkillEarthShake:
                return Pose(skill, skill.Roll(), skill.BaseData.ParamValue, SkillClip);
            case IDs.SkillHealing:
                return Pose(skill, skill.Roll() && PickPatient(skill), skill.BaseData.ParamValue, SkillClip);
            case IDs.SkillSniperShoot:
                skill.Target = Unit.CurrentTarget;
                int type = IsTargetFlying ? SniperAirType : SniperGroundType;
                return Pose(skill, skill.Roll() && skill.Target is not null, type, SniperClip);
            case IDs.SkillExecutioner:
                _keepNormalSpeed = skill.Roll();
                return Pose(skill, _keepNormalSpeed, skill.BaseData.ParamValue, SkillClip);
            default:
                return null;
        }
    }

    private int? Pose(Skill skill, bool chosen, float parameterValue, int clip)
    {
        Unit.Animator.SetFloat(Animator.Hash(skill.BaseData.ParamName), chosen ? parameterValue : 0);
        return chosen ? clip : null;
    }

    private bool PickPatient(Skill skill)
    {
        List<Soldier> patients = Unit.FindTargetInRange(skill.Values[1], ally: true);
        patients.Remove(Unit);
        patients.RemoveAll(static ally => ally.IsFullHp || !ally.IsHuman);
        skill.Target = patients.Count > 0 ? patients.Random() : null;
        return skill.Target is not null;
    }

    private void Perform(Skill skill)
    {
        switch (skill.Id)
        {
            case IDs.SkillEarthShake:
                EarthShake(Unit, skill);
                break;
            case IDs.SkillHealing:
                Healing(skill);
                break;
            case IDs.SkillSuicide:
                Suicide(skill);
                break;
            case IDs.SkillSniperShoot:
                SniperShoot(skill);
                break;
            case IDs.SkillExecutioner:
                Executioner(skill);
                break;
        }
    }
}
