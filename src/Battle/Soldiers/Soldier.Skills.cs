namespace Ovanti.Battle;

// The skills that interrupt a soldier: rage and the molotov throw.
public partial class Soldier
{
    private static readonly SkillController NoSkills = new([]);

    private UnitSkill[] _unitSkills = [];
    private bool _queueForSkill;

    /// <summary>Made anew at each spawn.</summary>
    public SkillController SkillController { get; private set; } = NoSkills;

    /// <summary>Whether a skill is being performed, which keeps the next one waiting.</summary>
    public bool Skilling { get; internal set; }

    /// <summary>The model's own timed skill that came due last and has yet to be performed.</summary>
    public UnitSkill? ActiveSkill { get; private set; }

    protected virtual float SkillRageAnimDuration => 1.45f;

    internal void QueueUnitSkill(UnitSkill skill) => (ActiveSkill, _queueForSkill) = (skill, true);

    /// <summary>Takes the skill pose, which <see cref="EndSkillPose"/> leaves.</summary>
    internal void BeginSkillPose(int parameter, bool relax)
    {
        SetStance(relax, attack: false);
        Animator.Speed = 1;
        Animator.SetInt(parameter, 1);
    }

    internal void EndSkillPose(int parameter)
    {
        Animator.Speed = 1;
        Animator.SetInt(parameter, 0);
        Relax();
        Skilling = false;
        State = SoldierState.Idle;
    }

    protected virtual void Rage()
    {
        BeginSkillPose(OvanGameLayer.AnimHashSkill01, relax: true);
        After(SkillRageAnimDuration, () => EndSkillPose(OvanGameLayer.AnimHashSkill01));
    }

    private void ResetSkills()
    {
        _queueForSkill = Skilling = false;
        ActiveSkill = null;
        _unitSkills = [.. SceneObject.FindAllInChildren<UnitSkill>()];
        foreach (UnitSkill unitSkill in _unitSkills)
        {
            unitSkill.StartGame();
        }

        SkillController = UnitData.BaseData.MySkills is { } skills ? new SkillController(skills.List) : NoSkills;
    }

    private void StepUnitSkills(float deltaTime)
    {
        foreach (UnitSkill unitSkill in _unitSkills)
        {
            unitSkill.OnManagedUpdate(deltaTime);
        }
    }

    private void StepSkills(float deltaTime)
    {
        SkillController.OnManagedUpdate(deltaTime);
        foreach (Skill skill in SkillController.AllSkills)
        {
            if (skill is { Id: IDs.SkillThrowMolotov, Queued: false, IsReady: true }
                && !IsReloading && skill.Roll())
            {
                TryQueueMolotov(skill);
            }
        }
    }

    private void TryQueueMolotov(Skill skill)
    {
        (float nearest, float farthest) = (skill.Values[1], skill.Values[2]);
        List<Soldier> targets = FindTargetInRange(farthest, ally: false);
        for (int i = targets.Count - 1; i >= 0; i--)
        {
            if (DistanceTo(targets[i]) < nearest)
            {
                targets.RemoveAt(i);
            }
        }

        if (targets.Count > 0)
        {
            skill.Target = targets.Random();
            skill.Queued = _queueForSkill = true;
        }
    }

    private void QueueRageIfHurtEnough()
    {
        foreach (Skill skill in SkillController.AllSkills)
        {
            if (skill is { Id: IDs.SkillRage, IsReady: true, Queued: false, Activated: false }
                && skill.BaseData.Condition == IDs.SkillConditionHit
                && CurHp * 100f / MaxHp < skill.Values[0])
            {
                skill.Queued = _queueForSkill = true;
            }
        }
    }

    private bool TryEnterSkill()
    {
        if (!_queueForSkill || Skilling)
        {
            return false;
        }

        State = SoldierState.Skill;
        return true;
    }

    private void OnStateSkill()
    {
        if (!_queueForSkill || Skilling)
        {
            return;
        }

        _queueForSkill = false;
        foreach (Skill skill in SkillController.AllSkills)
        {
            if (skill is { IsReady: true, Queued: true })
            {
                Perform(skill);
            }
        }

        if (!Skilling)
        {
            ActiveSkill?.CastSkill();
            ActiveSkill = null;
        }
    }

    private void Perform(Skill skill)
    {
        Skilling = true;
        skill.Activate();
        if (skill.Id == IDs.SkillRage)
        {
            Rage();
            AtkSpeedBuff = skill.Values[1];
            DamageBuff = skill.Values.Count > 2 ? skill.Values[2] : 0;
        }
        else
        {
            SoldierAttack.ThrowMolotov(skill);
            State = SoldierState.Attack;
        }
    }
}
