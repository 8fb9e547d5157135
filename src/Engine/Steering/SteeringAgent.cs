namespace Ovanti.Engine;

/// <summary>
/// Walks its object across the field to a destination, round other agents. It never changes the height.
/// </summary>
/// <remarks>The transform is the agent's position: whoever moves the object has moved the agent.</remarks>
public sealed partial class SteeringAgent : Component
{
    private const float TurningSpeedSquared = 0.01f;

    private Vector2 _velocity;

    public float Radius { get; set; } = 0.25f;

    /// <summary>Agents meet only where their heights overlap, so flyers pass over walkers.</summary>
    public float Height { get; set; } = 1.3f;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 30;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed { get; set; } = 360;

    /// <summary>Of two agents, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>Whether it keeps its line through those who give way to it, rather than steering round them.</summary>
    public bool Ploughs { get; set; }

    /// <summary>How near the destination is near enough; there the agent stops at once.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Holds the agent where it is without forgetting the destination.</summary>
    public bool IsStopped { get; set; }

    /// <summary>When off, the agent leaves its object to others but still stands in the way.</summary>
    public bool UpdatesPosition { get; set; } = true;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool UpdatesRotation { get; set; } = true;

    /// <summary>Where it is going; forgotten when the agent is disabled.</summary>
    public Vector3? Destination { get; set; }

    /// <summary>Its own walking, without the jostling of others: zero once it has arrived or is hemmed in.</summary>
    public Vector3 Velocity => new(_velocity.X, 0, _velocity.Y);

    /// <summary>Shifts the agent along the ground, as far as the field allows.</summary>
    public void Move(Vector3 offset) =>
        Transform.Position = World.Physics.Field.Confine(Transform.Position, Transform.Position + offset.Flat);

    /// <summary>
    /// The corners of the way to a point, the agent's own place first. The field has no walls to go round.
    /// </summary>
    public void CalculatePath(Vector3 point, List<Vector3> corners)
    {
        Vector2 end = World.Physics.Field.Clamp(point.Ground);
        corners.Clear();
        corners.Add(Transform.Position);
        corners.Add(new Vector3(end.X, Transform.Position.Y, end.Y));
    }

    internal void Step(ReadOnlySpan<Neighbor> neighbors, float deltaTime)
    {
        if (!UpdatesPosition)
        {
            _velocity = Vector2.Zero;
            return;
        }

        _velocity = Steer(neighbors, deltaTime);
        Vector2 offset = (_velocity * deltaTime) + Separate(neighbors, deltaTime);
        if (offset != Vector2.Zero)
        {
            Move(new Vector3(offset.X, 0, offset.Y));
        }

        if (UpdatesRotation && _velocity.LengthSquared() > TurningSpeedSquared)
        {
            Transform.Rotation =
                Rotations.TurnToward(Transform.Rotation, Rotations.Look(Velocity), AngularSpeed * deltaTime);
        }
    }

    protected override void OnEnable() => World.Crowd.Agents.Add(this);

    protected override void OnDisable()
    {
        World.Crowd.Agents.Remove(this);
        Destination = null;
        _velocity = Vector2.Zero;
        _progress = default;
        _side = 0;
    }
}
