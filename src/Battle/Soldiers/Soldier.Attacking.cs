namespace Ovanti.Battle;

// When attacks start and how long they last. What an attack does is up to its clip's events and the SoldierAttack.
public partial class Soldier
{
    private const float NotRunning = -1;
    private const float LongestFirstHold = 1.25f;
    private const float TankTurnSeconds = 0.35f;

    private bool _attackReloading;
    private bool _firing;
    private float _attackSecondsLeft;
    private float _reloadSecondsLeft;
    private float _fireWait;
    private float _idleSecondsFirstAttack;

    /// <summary>The attack clip to use against ground targets in place of the normal one.</summary>
    public int? ForceAttackType { get; protected set; }

    /// <summary>The share by which rage changes the time between attacks: negative is faster.</summary>
    public float AtkSpeedBuff { get; private set; }

    /// <summary>The share that rage adds to damage.</summary>
    public float DamageBuff { get; private set; }

    public int AtkDamage => Rounding.Nearest((CurrentAttack ?? FirstAttack).Damage * (1 + DamageBuff));

    /// <summary>The radius of the attack's splash.</summary>
    public float DamageRange => (CurrentAttack ?? FirstAttack).DamageRange;

    private AttackData FirstAttack => UnitData.AttackDatas[0];

    /// <summary>Cuts a running attack down to these seconds, with a full reload after them.</summary>
    public void FinishAttack(float seconds)
    {
        if (_attackSecondsLeft > 0)
        {
            _attackSecondsLeft = seconds;
            _reloadSecondsLeft = FirstAttack.Speed;
        }
    }

    /// <summary>Starts one attack, toward the current target unless another is given.</summary>
    public virtual void Fires(Transform? target)
    {
        _attackReloading = true;
        _fireWait = 0;
        target ??= CurrentTarget?.Transform;
        if (target is not null && UnitData.Id == IDs.UnitTank)
        {
            TurnGraduallyTo(target.Position, TankTurnSeconds);
            _fireWait = TankTurnSeconds;
            return;
        }

        TurnToTarget(target);
        BeginAttack();
    }

    public virtual void ClearAttackState() => SoldierAttack.ClearAttackState();

    protected virtual void OnStateAttack(float deltaTime)
    {
        SoldierAttack.OnManagedUpdate(deltaTime);
        if (!IsFighting || _idleSecondsFirstAttack > 0 || TryEnterSkill() || _attackReloading)
        {
            return;
        }

        if (CurrentTarget is { CanBeAttacked: true } && GetInRangeAttack() is { } attack)
        {
            CurrentAttack = attack;
            Fires(null);
        }
        else
        {
            FindTarget(instantly: true);
            OnFindTargetComplete();
        }
    }

    /// <summary>Drops the random hold that keeps an army from opening fire all at once.</summary>
    protected void SkipFirstHold() => _idleSecondsFirstAttack = 0;

    private void ResetAttacking()
    {
        CancelAttackCycle();
        _idleSecondsFirstAttack = MathUtils.Random(0, LongestFirstHold);
        _fireWait = NotRunning;
        ForceAttackType = null;
        AtkSpeedBuff = DamageBuff = 0;
    }

    private void CancelAttackCycle()
    {
        _attackReloading = _firing = false;
        _attackSecondsLeft = _reloadSecondsLeft = NotRunning;
    }

    private void BeginAttack()
    {
        float clipSeconds = SoldierAttack.StartAttack();
        if (UnitData.Id == IDs.UnitTesla)
        {
            // The beam burns until its target is dead, and then ends the attack itself.
            Animator.Speed = 1;
            _attackSecondsLeft = _reloadSecondsLeft = float.MaxValue;
        }
        else
        {
            float interval = SoldierAttack.KeepNormalSpeed ? clipSeconds : CurrentAttack?.Speed ?? clipSeconds;
            interval *= 1 + AtkSpeedBuff;
            SoldierAttack.KeepNormalSpeed = false;
            Animator.Speed = clipSeconds > interval ? clipSeconds / interval : 1;
            _attackSecondsLeft = MathF.Min(interval, clipSeconds);
            _reloadSecondsLeft = interval - _attackSecondsLeft;
        }

        SetStance(relax: false, attack: true);
        _firing = true;
    }

    private void UpdateFireAction(float deltaTime)
    {
        if (Countdown.Expires(ref _fireWait, deltaTime))
        {
            BeginAttack();
        }

        if (!_firing)
        {
            return;
        }

        if (_attackSecondsLeft >= 0 && (_attackSecondsLeft -= deltaTime) <= 0)
        {
            EndAttackPhase();
        }

        if (_attackSecondsLeft < 0 && _reloadSecondsLeft >= 0 && (_reloadSecondsLeft -= deltaTime) <= 0)
        {
            CancelAttackCycle();
        }
    }

    private void EndAttackPhase()
    {
        _attackSecondsLeft = NotRunning;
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
