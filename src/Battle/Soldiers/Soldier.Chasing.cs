namespace Ovanti.Battle;

// What a moving soldier does each step: keeps after its target, stops in range, or backs off from one too near.
public partial class Soldier
{
    protected virtual void OnStateMove(float deltaTime)
    {
        if (TryEnterSkill())
        {
            return;
        }

        if (CurrentTarget is { CanBeAttacked: false })
        {
            CurrentTarget = null;
        }

        Travel(deltaTime);
        if (MovingToPoint)
        {
            ApproachPoint(deltaTime);
        }
        else if (CurrentTarget is null)
        {
            FindTarget(instantly: true);
            OnFindTargetComplete();
        }
        else if (!IsStop)
        {
            KeepTrackingTarget();
        }
        else
        {
            EngageFromHere();
        }
    }

    private void KeepTrackingTarget()
    {
        if (CurrentTarget is { } target)
        {
            SetDestination(target.Transform, (target.Radius / 2) + FirstAttack.CurrentMaxRange);
        }
    }

    private void ApproachPoint(float deltaTime)
    {
        EstimateMovingTime -= deltaTime;
        if (EstimateMovingTime > 0 && Vector3.Distance(Position, _targetPosition) > ArrivalDistance)
        {
            return;
        }

        EstimateMovingTime = 0;
        MovingToPoint = false;
        if (_idleAfterRunAway > 0)
        {
            Rest();
        }
    }

    private void EngageFromHere()
    {
        if (GetInRangeAttack() is { } attack)
        {
            CurrentAttack = attack;
            StopMoving();
            State = SoldierState.Attack;
            Relax();
        }
        else if (_targetTooNear)
        {
            MakeRoom();
        }
        else
        {
            KeepTrackingTarget();
        }
    }

    private void MakeRoom()
    {
        if (!_findingNewTarget && SoldierManager.GetOpponents(this).Count > 1)
        {
            _findingNewTarget = true;
            CurrentTarget = null;
        }
        else if (MathF.Abs(Position.Z) > MaxRangeZ)
        {
            Rest();
        }
        else
        {
            MoveToPoint(-_minAttackableRange);
            _idleAfterRunAway = FirstAttack.Speed;
            _targetTooNear = false;
        }
    }

    private void Rest()
    {
        StopMoving();
        State = SoldierState.Idle;
        Relax();
    }
}
