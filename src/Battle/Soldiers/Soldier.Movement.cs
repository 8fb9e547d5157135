namespace Ovanti.Battle;

// Where a soldier is sent: to a point, after a target, or a step aside between attacks.
public partial class Soldier
{
    /// <summary>Nobody backs away farther than this from the middle line.</summary>
    public const float MaxRangeZ = 9;

    private const float ArrivalDistance = 0.2f;
    private const int RepositionPercent = 20;
    private const float ShortestStep = 0.5f;
    private const float LongestStep = 2.25f;

    private readonly SoldierMovement _movement = new();

    /// <summary>Whether it is under way along a path or a straight line.</summary>
    public bool Moving => _movement.IsUnderWay;

    /// <summary>Whether it is heading for a chosen point rather than chasing its target.</summary>
    public bool MovingToPoint => _movement.IsHeadingForPoint;

    /// <summary>The seconds it has left to reach that point.</summary>
    protected float EstimateMovingTime => _movement.TimeLeft;

    /// <summary>Breaks off whatever attack is under way and walks to a point.</summary>
    public void MoveToPoint(Vector3 point)
    {
        CancelAttackCycle();
        AnimMove();
        _movement.HeadFor(point, Vector3.Distance(Position, point) / UnitSpeed);
        SetDestination(point, ArrivalDistance);
    }

    /// <summary>Gives up its target and the point it was heading for.</summary>
    public void BreakOff()
    {
        StopHeadingForPoint();
        DropTarget();
    }

    /// <summary>Walks this far toward its target, or with a negative distance away from it.</summary>
    public void MoveToPoint(float distance)
    {
        if (CurrentTarget is { } target)
        {
            MoveToPoint(Position + ((target.Position - Position).Flat.Normalized * distance));
        }
    }

    public void AnimMove()
    {
        State = SoldierState.Move;
        Animator.Play(UnitStates.Move);
        SetStance(relax: false, attack: false);
    }

    /// <summary>Heads for something that moves, but takes fresh aim only a few times a second.</summary>
    public void SetDestination(Transform target, float stoppingDistance)
    {
        if (_movement.MayTakeAim(World.Clock.Time))
        {
            _movement.TakeAimAgainAt(World.Clock.Time + MathUtils.Random(0.25f, 0.5f));
            SetDestination(target.Position, stoppingDistance);
        }
    }

    /// <summary>Now and then has a shooter step nearer or back, so that a firing line keeps shifting.</summary>
    /// <returns>Whether it has set off.</returns>
    public bool RandomMove()
    {
        if (CurrentTarget is null || !IsRanged || !MathUtils.RandomChance(RepositionPercent, 100))
        {
            return false;
        }

        float distance = CurrentDistanceToTarget;
        float reach = CurrentReach;
        float forward = MathF.Min(distance - (reach / 2), MathUtils.Random(0.8f, LongestStep));
        Vector3 heading = Transform.Forward.Rotated(Rotations.Yaw(MathUtils.Random(-45, 45)));
        if (forward >= ShortestStep)
        {
            MoveToPoint(Position + (heading * forward));
            return true;
        }

        float back = MathF.Min(MathF.Abs((reach * 0.65f) - distance), MathUtils.Random(0.8f, LongestStep * 2 / 3));
        Vector3 behind = Position - (heading * back);
        if (back < ShortestStep || MathF.Abs(behind.Z) >= MaxRangeZ)
        {
            return false;
        }

        MoveToPoint(behind);
        return true;
    }

    /// <summary>Stops heading for a point, and so takes up the chase again.</summary>
    protected void StopHeadingForPoint() => _movement.StopHeadingForPoint();

    /// <summary>Keeps the time to reach the point from running out while held up, then gives the rest back.</summary>
    protected void HoldArrivalClock(bool held) => _movement.HoldClock(held);

    private void SetUnderWay(bool underWay) => _movement.SetUnderWay(underWay);

    private void ResetMovement()
    {
        _movement.Reset();
        ForgetPath();
    }

    /// <summary>Backs away from its target, and rests for an attack's time once there.</summary>
    private void RunAway(float distance)
    {
        MoveToPoint(-distance);
        _movement.Rest(FirstAttack.Speed);
    }

    /// <returns>Whether it was still resting after backing away, at the start of this step.</returns>
    private bool StepRestAfterRunAway(float deltaTime) => _movement.StepRest(deltaTime);

    private void ApproachPoint(float deltaTime)
    {
        if (_movement.Approach(Position, ArrivalDistance, deltaTime) && _movement.IsResting)
        {
            Rest();
        }
    }
}
