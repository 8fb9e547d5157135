namespace Ovanti.Battle;

// A soldier's round in a battle: made as new from its pool, stepped by its manager, and sent back.
public partial class Soldier
{
    private readonly List<DelayedAction> _pendingActions = [];

    public virtual void OnSpawned()
    {
        CancelPendingActions();
        Transform.StopTweens();
        IdleForView();
        ResetHealth();
        ResetMovement();
        ResetTargeting();
        ResetAttacking();
        ResetSkills();
    }

    /// <summary>Called when the armies face each other, before the player starts the fight.</summary>
    public virtual void PrepareForTheBattle()
    {
    }

    public virtual void StartBattle()
    {
        Agent?.Enabled = true;
        Agent?.UpdatesPosition = true;
        Collider.Enabled = true;
        SoldierAttack.StartGame();
    }

    /// <summary>One step of a battle.</summary>
    public void OnManagedUpdate(float deltaTime)
    {
        StepInvincibility(deltaTime);
        StepSearchPause(deltaTime);
        StepFirstHold(deltaTime);
        StepUnitSkills(deltaTime);
        UpdateFireAction(deltaTime);
        StepSkills(deltaTime);
        switch (State)
        {
            case SoldierState.Idle:
                OnStateIdle(deltaTime);
                break;
            case SoldierState.Move:
                OnStateMove(deltaTime);
                break;
            case SoldierState.Attack:
                OnStateAttack(deltaTime);
                break;
            case SoldierState.Die:
                OnStateDie(deltaTime);
                return;
            case SoldierState.Skill:
                OnStateSkill();
                return;
            case SoldierState.Victory:
                return;
        }

        StepPoison(deltaTime);
    }

    /// <summary>Goes back to its pool.</summary>
    public void OnFree()
    {
        SceneObject.SetActive(false);
        LeaveField();
    }

    /// <summary>Runs an action later, unless the soldier has died or gone back to its pool by then.</summary>
    internal void After(float seconds, Action action)
    {
        _pendingActions.RemoveAll(static pending => !pending.IsPending);
        _pendingActions.Add(World.Scheduler.After(seconds, action));
    }

    internal void Relax() => SetStance(relax: true, attack: false);

    protected override void OnDisable() => CancelPendingActions();

    protected virtual void OnStateIdle(float deltaTime)
    {
        if (StepStun(deltaTime) || TryEnterSkill() || StepRestAfterRunAway(deltaTime))
        {
            return;
        }

        FindTarget(instantly: false);
        OnFindTargetComplete();
    }

    private void SetStance(bool relax, bool attack)
    {
        Animator.SetBool(OvanGameLayer.AnimHashRelax, relax);
        Animator.SetBool(OvanGameLayer.AnimHashAttack, attack);
    }

    private void CancelPendingActions()
    {
        foreach (DelayedAction pending in _pendingActions)
        {
            pending.Cancel();
        }

        _pendingActions.Clear();
    }
}
