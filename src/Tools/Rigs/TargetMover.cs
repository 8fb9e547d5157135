namespace Ovanti.Tools;

/// <summary>Moves a target to the spot that is double-clicked, and tries forces on the bodies round it.</summary>
public sealed class TargetMover(Transform target, int mask) : Component, IStepped
{
    private const float DoubleClickSeconds = 0.4f;
    private const float SkillReach = 10;
    private const float SkillForce = 100;
    private const int MostHits = 100;
    private const float PushStartSeconds = 0.01f;

    private double _lastPress = double.NegativeInfinity;

    /// <summary>Without it, the target moves only when it is told to.</summary>
    public bool OnlyOnDoubleClick { get; init; } = true;

    /// <summary>Whether the target stays in the plane z = 0, instead of landing on a collider.</summary>
    public bool Use2D { get; init; }

    public float ForceAmount { get; init; } = 5;

    public void UpdateTargetPosition()
    {
        if (Camera.Main?.RayThrough(World.Input.PointerPosition) is not { } ray)
        {
            return;
        }

        if (!Use2D)
        {
            target.Position = World.Physics.Raycast(ray, mask)?.Point ?? target.Position;
        }
        else if (ray.Direction.Z != 0)
        {
            target.Position = ray.PointAt(-ray.Origin.Z / ray.Direction.Z) with { Z = 0 };
        }
    }

    /// <summary>Tugs every body in reach toward the mover. Soldiers stand firm.</summary>
    public void Skill01()
    {
        var hits = new BoxCollider[MostHits];
        int count = World.Physics.SweepSphereUp(Transform.Position, SkillReach, SkillReach, ~0, hits);
        foreach (SceneObject hit in hits.Take(count).Select(collider => collider.SceneObject))
        {
            if (hit.Find<Soldier>() is null && hit.Find<Body>() is { } body)
            {
                body.IsKinematic = false;
                body.Accelerate((Transform.Position - hit.Transform.Position).Normalized * SkillForce);
            }
        }
    }

    /// <summary>Shoves a body along x, ever more gently, and then stops it.</summary>
    public void AddForce(Body body) => StartRoutine(FakeAddForceMotion(body));

    void IStepped.OnStep(float deltaTime)
    {
        if (OnlyOnDoubleClick && World.Input.WasPointerPressed)
        {
            double now = World.Clock.UnscaledTime;
            if (now - _lastPress <= DoubleClickSeconds)
            {
                UpdateTargetPosition();
            }

            _lastPress = now;
        }
    }

    private IEnumerable<Wait> FakeAddForceMotion(Body body)
    {
        for (float time = PushStartSeconds; time < ForceAmount; time += World.Clock.DeltaTime)
        {
            body.Velocity = new Vector3(ForceAmount / time, 0, body.Velocity.Y);
            yield return Wait.NextStep;
        }

        body.Velocity = Vector3.Zero;
    }
}
