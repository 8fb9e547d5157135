namespace Ovanti.Engine;

/// <summary>
/// Moves its object by a velocity at each physics step. Bodies pass through colliders and each other.
/// </summary>
public sealed class Body : Component
{
    private Vector3 _acceleration;

    public Vector3 Velocity { get; set; }

    /// <summary>The world axis of its spin, as long as the radians it turns in a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>Whether it is held still, for something else to move.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; }

    /// <summary>Whether it lands at height 0 and stays within the field.</summary>
    public bool StaysOnField { get; set; }

    /// <summary>Accelerates the body during the coming physics step.</summary>
    public void Accelerate(Vector3 acceleration) => _acceleration += acceleration;

    internal void Move(float deltaTime, FieldBounds field)
    {
        Vector3 acceleration = _acceleration + new Vector3(0, UsesGravity ? PhysicsSpace.Gravity : 0, 0);
        _acceleration = Vector3.Zero;
        if (IsKinematic)
        {
            return;
        }

        // Exact under constant acceleration, so that a lob lands where the ballistic formula says.
        Vector3 from = Transform.Position;
        Vector3 to = from + ((Velocity + (acceleration * (deltaTime / 2))) * deltaTime);
        Velocity += acceleration * deltaTime;
        Transform.Position = StaysOnField ? Land(from, field.Confine(from, to)) : to;

        if (!AngularVelocity.IsNearlyZero)
        {
            var spin = Quaternion.CreateFromAxisAngle(AngularVelocity.Normalized, AngularVelocity.Length() * deltaTime);
            Transform.Rotation = Quaternion.Normalize(spin * Transform.Rotation);
        }
    }

    protected override void OnEnable() => World.Physics.Bodies.Add(this);

    protected override void OnDisable()
    {
        _acceleration = Vector3.Zero;
        World.Physics.Bodies.Remove(this);
    }

    private Vector3 Land(Vector3 from, Vector3 to)
    {
        // What its owner has sunk into the ground is not lifted out again.
        float floor = MathF.Min(0, from.Y);
        if (to.Y > floor)
        {
            return to;
        }

        Velocity = Velocity.Flat;
        return to with { Y = floor };
    }
}
