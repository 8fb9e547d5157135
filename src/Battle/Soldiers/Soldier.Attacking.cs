namespace Ovanti.Battle;

// When attacks start and how long they last. What an attack does is up to its clip's events and the SoldierAttack.
public partial class Soldier
{
    private const float LongestFirstHold = 1.25f;

    private readonly AttackCycle _cycle = new();

    /// <summary>The attack clip to use against ground targets in place of the normal one.</summary>
    public virtual int? ForceAttackType => null;

    public int AtkDamage => Rounding.Nearest((CurrentAttack ?? FirstAttack).Damage * (1 + DamageBuff));

    /// <summary>The radius of the attack's splash.</summary>
    public float DamageRange => (CurrentAttack ?? FirstAttack).DamageRange;

    private AttackData FirstAttack => UnitData.AttackDatas[0];

    /// <summary>Whether an attack is under way, from the order to attack until the end of its reload.</summary>
    private bool IsReloading => _cycle.IsReloading;

    /// <summary>Cuts a running attack down to these seconds, with a full reload after them.</summary>
    public void FinishAttack(float seconds)
    {
        if (_cycle.IsInAttackPhase)
        {
            _cycle.CutAttackPhase(seconds, reloadSeconds: FirstAttack.Speed);
        }
    }

    /// <summary>Starts one attack, toward the current target unless another is given.</summary>
    public virtual void Fires(Transform? target)
    {
        target ??= CurrentTarget?.Transform;
        if (target is not null && SoldierAttack.TurnInSeconds is > 0 and var turnIn)
        {
            _cycle.Order(waitSeconds: turnIn);
            TurnGraduallyTo(target.Position, turnIn);
            return;
        }

        _cycle.Order(waitSeconds: 0);
        TurnToTarget(target);
        BeginAttack();
    }

    public virtual void ClearAttackState() => SoldierAttack.ClearAttackState();

    protected virtual void OnStateAttack(float deltaTime)
    {
        SoldierAttack.OnManagedUpdate(deltaTime);
        if (!IsFighting || _cycle.IsHolding || TryEnterSkill() || _cycle.IsReloading)
        {
            return;
        }

        if (CurrentTarget is { CanBeAttacked: true } && GetInRangeAttack() is { } attack)
        {
            Engage(attack);
            Fires(null);
        }
        else
        {
            FindTarget(instantly: true);
            OnFindTargetComplete();
        }
    }

    /// <summary>Drops the random hold that keeps an army from opening fire all at once.</summary>
    protected void SkipFirstHold() => _cycle.SkipFirstHold();

    private void ResetAttacking()
    {
        _cycle.Reset(firstHold: MathUtils.Random(0, LongestFirstHold));
    }

    private void StepFirstHold(float deltaTime) => _cycle.StepFirstHold(deltaTime);

    /// <summary>Breaks off the attack under way, but not a turn toward the next.</summary>
    private void CancelAttackCycle() => _cycle.Cancel();

    private void StopAttackCycle() => _cycle.Stop();

    private void BeginAttack()
    {
        float clipSeconds = SoldierAttack.StartAttack();
        if (SoldierAttack.FinishesItself)
        {
            Animator.Speed = 1;
            _cycle.StartPhases(float.MaxValue, float.MaxValue);
        }
        else
        {
            float interval = SoldierAttack.TakeKeepNormalSpeed() ? clipSeconds : CurrentAttack?.Speed ?? clipSeconds;
            interval *= 1 + AtkSpeedBuff;
            Animator.Speed = clipSeconds > interval ? clipSeconds / interval : 1;
            float attackSeconds = MathF.Min(interval, clipSeconds);
            _cycle.StartPhases(attackSeconds, interval - attackSeconds);
        }

        SetStance(relax: false, attack: true);
    }

    private void UpdateFireAction(float deltaTime)
    {
        if (_cycle.WaitExpires(deltaTime))
        {
            BeginAttack();
        }

        if (!_cycle.IsFiring)
        {
            return;
        }

        if (_cycle.StepAttackPhase(deltaTime))
        {
            EndAttackPhase();
        }

        _cycle.StepReload(deltaTime);
    }

    private void EndAttackPhase()
    {
        Animator.Speed = 1;
        if (CurrentTarget is { IsAlive: false })
        {
            if (State != SoldierState.Skill)
            {
                State = SoldierState.Idle;
            }
        }
        else if (State == SoldierState.Attack && !RandomMove())
        {
            Relax();
        }
    }
}
