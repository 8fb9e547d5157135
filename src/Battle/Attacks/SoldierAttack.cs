namespace Ovanti.Battle;

/// <summary>What a soldier's attacks do. The soldier decides when one starts; its clip, when it strikes.</summary>
public partial class SoldierAttack : Component
{
    /// <summary>The attack type of a clip aimed at the air.</summary>
    protected const int AirAttackType = 2;

    /// <summary>How far in front of a soldier its fists meet the ground.</summary>
    protected const float SlamReach = 1.2f;

    protected const int NormalClip = 0;
    protected const int SkillClip = 1;

    private readonly List<Skill> _effectSkills = [];

    /// <summary>The seconds for which the soldier turns to face its target before each attack starts.</summary>
    public virtual float TurnInSeconds => 0;

    /// <summary>Whether each attack lasts until it calls <see cref="Soldier.FinishAttack"/> itself.</summary>
    public virtual bool FinishesItself => false;

    public bool IsTargetFlying => Unit.CurrentTarget is { IsFlying: true };

    /// <summary>The soldier's target, living or dead, unless it has gone where nothing can be aimed at it.</summary>
    protected Soldier? Target => Unit.CurrentTarget is { IsOnField: true } target ? target : null;

    protected Soldier Unit => field ??= SceneObject.Get<Soldier>();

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

    protected override void OnCreate() => Unit.Animator.On(UnitEvents.Fire, FireWhileFighting);

    protected override void OnDisable() => _effectSkills.Clear();

    protected virtual void FireTrigger()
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
}
