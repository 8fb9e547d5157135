/*
 * Runs the move state as a chain of choices. Entering a skill ends the step at once. Otherwise
 * Travel first moves a soldier that has no agent or follows a path, so that range and standstill
 * are judged from the new position. Without a point to reach, only a soldier standing still looks
 * for an attack in range, and finding one passes it to the attack state.
 */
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
            DropTarget();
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
            // Stops at half the target's radius plus the first reach: a radius of 1 and a reach of
            // 5 give 5.5.
            SetDestination(target.Transform, (target.Radius / 2) + FirstReach);
        }
    }

    private void EngageFromHere()
    {
        if (GetInRangeAttack() is { } attack)
        {
            Engage(attack);
            StopMoving();
            State = SoldierState.Attack;
            Relax();
        }
        else if (IsTargetTooNear)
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
        if (TryAnotherTarget())
        {
            return;
        }

        // Past this limit on either side of zero it idles instead of backing away.
        if (MathF.Abs(Position.Z) > MaxRangeZ)
        {
            Rest();
        }
        else
        {
            RunAway(MinAttackableRange);
            ForgetTooNear();
        }
    }

    private void Rest()
    {
        StopMoving();
        State = SoldierState.Idle;
        Relax();
    }
}
