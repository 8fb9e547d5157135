namespace Ovanti.Battle;

// How a soldier gets anywhere: steered by an agent, driving along a path, or with no agent on a straight line.
public partial class Soldier
{
    private const float StandingSpeed = 0.05f;
    private const float CornerSlack = 0.1f;

    private readonly List<Vector3> _path = [];
    private int _nextCorner;
    private Vector3 _manualEnd;
    private float _manualStoppingDistance;
    private Tween? _turn;
    private Action? _startTurn;
    private Quaternion _turnFrom;
    private Quaternion _turnTo;

    /// <summary>Walks it round others. Without one it drifts straight through them.</summary>
    public SteeringAgent? Agent { get; internal set; }

    /// <summary>Whether it drives like a vehicle, only ever forward, in place of the agent's own steering.</summary>
    public bool MoveByPath { get; init; }

    public virtual float UnitSpeed => UnitData.Speed;

    public float AgentSpeed
    {
        get => Agent?.Speed ?? 0;
        set => Agent?.Speed = value;
    }

    /// <summary>Whether it stands still. One that drives counts as standing, to fire once in range.</summary>
    public bool IsStop => Agent is null ? !Moving : Agent.Velocity.LengthSquared() <= StandingSpeed * StandingSpeed;

    private Body Body => field ??= SceneObject.Get<Body>();

    public void SetDestination(Vector3 point, float stoppingDistance)
    {
        if (Agent is null)
        {
            (_manualEnd, _manualStoppingDistance) = (point, stoppingDistance);
            SetUnderWay(Vector2.Distance(Position.Ground, point.Ground) > stoppingDistance);
        }
        else if (Agent.Enabled)
        {
            if (MoveByPath)
            {
                Agent.CalculatePath(point, _path);
                _nextCorner = 1;
            }
            else
            {
                Agent.Destination = point;
            }

            Agent.StoppingDistance = stoppingDistance;
            Agent.IsStopped = false;
        }

        TurnToTarget(point);
    }

    /// <summary>Halts at once, until it is given another destination.</summary>
    public void StopMoving()
    {
        Agent?.StoppingDistance = float.MaxValue;
        Body.Velocity = Vector3.Zero;
    }

    /// <summary>Faces a point. Machines cannot spin on the spot as people do, unless forced.</summary>
    public void TurnToTarget(Vector3 point, bool force = false)
    {
        if (force || IsHuman)
        {
            Transform.Rotation = RotationToward(point);
        }
    }

    public void TurnToTarget(Transform? target)
    {
        if (target is not null)
        {
            TurnToTarget(target.Position);
        }
    }

    /// <summary>Turns toward a point by no more than an angle.</summary>
    internal void TurnToward(Vector3 point, float maxDegrees) =>
        Transform.Rotation = Rotations.TurnToward(Transform.Rotation, RotationToward(point), maxDegrees);

    protected void TurnGraduallyTo(Vector3 point, float seconds)
    {
        Transform.StopTweens();
        _turnTo = RotationToward(point);
        (_turn ??= Tween.Kept(SceneObject, Turn)).Restart(seconds)
            .OnStart(_startTurn ??= () => _turnFrom = Transform.Rotation);
    }

    /// <summary>Turns the short way round, from wherever its first step finds it.</summary>
    private void Turn(float progress) => Transform.Rotation = Quaternion.Slerp(_turnFrom, _turnTo, progress);

    private Quaternion RotationToward(Vector3 point) => Rotations.Look((point - Position).Flat, Transform.Rotation);

    private void Travel(float deltaTime)
    {
        if (Agent is null && Moving)
        {
            Vector3 end = _manualEnd with { Y = Position.Y };
            Transform.Position = Position.MovedToward(end, UnitSpeed * deltaTime);
            SetUnderWay(Vector3.Distance(Position, end) > _manualStoppingDistance);
        }
        else if (Agent is not null && MoveByPath)
        {
            FollowPath(Agent, deltaTime);
        }
    }

    private void FollowPath(SteeringAgent agent, float deltaTime)
    {
        while (_nextCorner < _path.Count
            && Vector3.Distance(Position, _path[_nextCorner]) <= agent.Radius + CornerSlack)
        {
            _nextCorner++;
        }

        SetUnderWay(_nextCorner < _path.Count);
        if (Moving)
        {
            TurnToward(_path[_nextCorner], agent.AngularSpeed * deltaTime);
            agent.Move(Transform.Forward * agent.Speed * deltaTime);
        }
    }

    private void ForgetPath() => _path.Clear();

    /// <summary>Takes it out of the crowd and out of the way of every hit test.</summary>
    private void LeaveField()
    {
        Collider.Enabled = false;
        Agent?.Enabled = false;
        EndSlide();
    }
}
