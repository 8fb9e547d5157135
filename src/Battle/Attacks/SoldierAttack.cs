namespace Ovanti.Battle;

/// <summary>What a soldier's attacks do. The soldier decides when one starts; its clip, when it strikes.</summary>
public class SoldierAttack : Component
{
    /// <summary>The attack type of a clip aimed at the air.</summary>
    protected const int AirAttackType = 2;

    /// <summary>How far in front of a soldier its fists meet the ground.</summary>
    protected const float SlamReach = 1.2f;

    protected const int NormalClip = 0;
    protected const int SkillClip = 1;
    private const int SniperClip = 2;
    private const int SniperGroundType = 3;
    private const int SniperAirType = 4;

    private readonly List<Skill> _effectSkills = [];

    /// <summary>Set for an attack timed by its clip, not by the soldier's rate. The soldier clears it.</summary>
    public bool KeepNormalSpeed { get; set; }

    public bool IsTargetFlying => Unit.CurrentTarget is { IsFlying: true };

    /// <summary>The soldier's target, living or dead, unless it has gone where nothing can be aimed at it.</summary>
    protected Soldier? Target => Unit.CurrentTarget is { IsOnField: true } target ? target : null;

    protected Soldier Unit => field ??= SceneObject.Get<Soldier>();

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

    public virtual void StartGame() => ClearAttackState();

    /// <summary>Ends whatever an interrupted attack left going.</summary>
    public virtual void ClearAttackState()
    {
    }

    /// <summary>Called every step that the soldier spends in its attack state.</summary>
    public virtual void OnManagedUpdate(float deltaTime)
    {
    }

    /// <summary>Chooses the skills that this attack uses and the clip that shows it.</summary>
    /// <returns>The seconds that the clip takes.</returns>
    public virtual float StartAttack()
    {
        _effectSkills.Clear();
        int clip = NormalClip;
        foreach (Skill skill in Unit.SkillController.AllSkills)
        {
            if (skill is { IsReady: true, BaseData.Condition: IDs.SkillConditionAttack }
                && Choose(skill) is int skillClip)
            {
                _effectSkills.Add(skill);
                clip = skillClip;
            }
        }

        if (_effectSkills.Count == 0)
        {
            SetAttackType(IsTargetFlying ? AirAttackType : Unit.ForceAttackType ?? 0);
        }

        return ClipSeconds(clip);
    }

    /// <summary>The moment of impact: the skills chosen for this attack or, with none, the normal shot.</summary>
    public void Fire()
    {
        if (_effectSkills.Count == 0)
        {
            FireTrigger();
            return;
        }

        for (int i = 0; i < _effectSkills.Count; i++)
        {
            Perform(_effectSkills[i]);
        }

        _effectSkills.Clear();
    }

    public virtual void Suicide(Skill skill)
    {
    }

    public virtual void ThrowMolotov(Skill skill)
    {
    }

    protected override void OnCreate() => Unit.Animator.On(UnitEvents.Fire, FireWhileFighting);

    protected override void OnDisable() => _effectSkills.Clear();

    protected virtual void FireTrigger()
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

    protected float ClipSeconds(int clip) => Unit.Model.AttackClips[clip].Length;

    protected void SetAttackType(float type) => Unit.Animator.SetFloat(OvanGameLayer.AnimHashAttackType, type);

    // A clip can reach its event in the very step in which its soldier fell or won.
    private void FireWhileFighting()
    {
        if (Unit.IsFighting)
        {
            Fire();
        }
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
                KeepNormalSpeed = skill.Roll();
                return Pose(skill, KeepNormalSpeed, skill.BaseData.ParamValue, SkillClip);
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
