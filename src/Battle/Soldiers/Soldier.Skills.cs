/*
 * Queues, performs and ends the skills that interrupt a soldier, with the queued and performing
 * flags kept in SoldierSkills. Each step first lets StepSkills queue a molotov throw, while rage
 * is queued through QueueRageIfHurtEnough. TryEnterSkill then switches to the Skill state, where
 * OnStateSkill takes the queue up and performs what is ready. Until ReleaseSkill lowers the
 * performing flag, anything queued meanwhile waits. ResetSkills has to run at each spawn, before
 * any of this.
 */
namespace Ovanti.Battle;

// The skills that interrupt a soldier: rage and the molotov throw.
public partial class Soldier
{
    private readonly SoldierSkills _skills = new();
    /// <summary>
    /// Kept after the first rage so that later ones reuse the same delegate.
    /// </summary>
    private Action? _endRage;

    /// <summary>Made anew at each spawn.</summary>
    public SkillController SkillController => _skills.Controller;

    /// <summary>Whether a skill is being performed, which keeps the next one waiting.</summary>
    public bool Skilling => _skills.IsPerforming;

    /// <summary>The model's own timed skill that came due last and has yet to be performed.</summary>
    public UnitSkill? ActiveSkill => _skills.DueUnitSkill;

    /// <summary>The share by which rage changes the time between attacks: negative is faster.</summary>
    public float AtkSpeedBuff => _skills.AttackSpeedBuff;

    /// <summary>The share that rage adds to damage.</summary>
    public float DamageBuff => _skills.DamageBuff;

    /// <summary>
    /// Seconds until the rage pose ends; for that long no other skill can start.
    /// </summary>
    protected virtual float SkillRageAnimDuration => 1.45f;

    internal void QueueUnitSkill(UnitSkill skill) => _skills.QueueUnitSkill(skill);

    /// <summary>Lets go of the skill under way, which leaves room for the next.</summary>
    internal void ReleaseSkill() => _skills.EndPerforming();

    /// <summary>Takes the skill pose, which <see cref="EndSkillPose"/> leaves.</summary>
    internal void BeginSkillPose(int parameter, bool relax)
    {
        SetStance(relax, attack: false);
        Animator.Speed = 1;
        Animator.SetInt(parameter, 1);
    }

    /// <summary>
    /// The state setter ignores Idle once the soldier has fallen or won, so a late call cannot
    /// revive it.
    /// </summary>
    internal void EndSkillPose(int parameter)
    {
        Animator.Speed = 1;
        Animator.SetInt(parameter, 0);
        Relax();
        ReleaseSkill();
        State = SoldierState.Idle;
    }

    protected virtual void Rage()
    {
        BeginSkillPose(OvanGameLayer.AnimHashSkill01, relax: true);
        After(SkillRageAnimDuration, _endRage ??= () => EndSkillPose(OvanGameLayer.AnimHashSkill01));
    }

    private void ResetSkills()
    {
        UnitSkill[] unitSkills = [.. SceneObject.FindAllInChildren<UnitSkill>()];
        foreach (UnitSkill unitSkill in unitSkills)
        {
            unitSkill.StartGame();
        }

        // Clears flags and buffs left from the previous round; a unit without a skill list gets an
        // empty controller.
        _skills.Reset(UnitData.BaseData.MySkills?.List, unitSkills);
    }

    private void StepUnitSkills(float deltaTime)
    {
        foreach (UnitSkill unitSkill in _skills.UnitSkills)
        {
            unitSkill.OnManagedUpdate(deltaTime);
        }
    }

    private void StepSkills(float deltaTime)
    {
        SkillController.OnManagedUpdate(deltaTime);
        foreach (Skill skill in SkillController.AllSkills)
        {
            // The roll comes last, so chance is drawn only for a skill that could be queued now.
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
        // Runs backwards so that RemoveAt shifts only entries already checked.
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
            skill.Queue();
            _skills.Queue();
        }
    }

    private void QueueRageIfHurtEnough()
    {
        foreach (Skill skill in SkillController.AllSkills)
        {
            // The first value is a percentage of full health: at 30, a soldier with 29 of 100
            // points qualifies and one with 30 does not.
            if (skill is { Id: IDs.SkillRage, IsReady: true, Queued: false, Activated: false }
                && skill.BaseData.Condition == IDs.SkillConditionHit
                && CurHp * 100f / MaxHp < skill.Values[0])
            {
                skill.Queue();
                _skills.Queue();
            }
        }
    }

    private bool TryEnterSkill()
    {
        if (!_skills.IsDue)
        {
            return false;
        }

        // Setting this state also halts movement; the skill itself starts when a later step
        // reaches OnStateSkill.
        State = SoldierState.Skill;
        return true;
    }

    private void OnStateSkill()
    {
        // False on the steps while a skill is still being performed, so the pose runs on
        // undisturbed.
        if (!_skills.TakeUp())
        {
            return;
        }

        foreach (Skill skill in SkillController.AllSkills)
        {
            if (skill is { IsReady: true, Queued: true })
            {
                Perform(skill);
            }
        }

        // Casts only if the loop performed nothing, since Perform raises the performing flag.
        _skills.CastDueUnitSkill();
    }

    private void Perform(Skill skill)
    {
        _skills.BeginPerforming();
        skill.Activate();
        if (skill.Id == IDs.SkillRage)
        {
            Rage();
            // The buffs outlast the pose and stay until the next spawn; without a third value,
            // damage is unchanged.
            _skills.Enrage(skill.Values[1], skill.Values.Count > 2 ? skill.Values[2] : 0);
        }
        else
        {
            SoldierAttack.ThrowMolotov(skill);
            // Leaves the Skill state at once, but the performing flag stays up until ReleaseSkill
            // is called.
            State = SoldierState.Attack;
        }
    }
}
