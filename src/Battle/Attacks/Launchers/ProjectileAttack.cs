namespace Ovanti.Battle;

/// <summary>Aims and makes throws. Its properties describe the last one.</summary>
public sealed class ProjectileAttack
{
    private const float RightAngle = 90;
    private const float ShortestThrow = 1e-3f;

    private Vector3 _heading;

    public Vector3 FirePoint { get; set; }

    public float CurrentSpeed { get; private set; }

    /// <summary>Degrees above level.</summary>
    public float CurrentAngle { get; private set; }

    public float CurrentTimeOfFlight { get; private set; }

    public Vector3 Velocity =>
        ((_heading * MathUtils.CosDeg(CurrentAngle)) + (Vector3.UnitY * MathUtils.SinDeg(CurrentAngle))) * CurrentSpeed;

    /// <summary>Throws under the world's own gravity.</summary>
    public void Fire(Body bullet, Vector3 startPoint, Vector3 targetPoint, float fireAngle) =>
        Fire(bullet, startPoint, targetPoint, fireAngle, GravityForce.GlobalGravity * Vector3.UnitY);

    /// <summary>Throws at an angle in degrees, as hard as it takes to land on the target.</summary>
    public void Fire(Body bullet, Vector3 startPoint, Vector3 targetPoint, float fireAngle, Vector3 gravity)
    {
        FirePoint = startPoint;
        SetTargetWithAngle(targetPoint, fireAngle, gravity);
        Release(bullet);
    }

    /// <summary>Throws at a speed, on the high arc that lands on the target.</summary>
    public void FireSpeed(Body bullet, Vector3 startPoint, Vector3 targetPoint, float speed, Vector3 gravity)
    {
        FirePoint = startPoint;
        SetTargetWithSpeed(targetPoint, speed, useLowAngle: false, gravity);
        Release(bullet);
    }

    /// <summary>A point too high for the angle gets one halfway between the line of sight and straight up.</summary>
    public void SetTargetWithAngle(Vector3 point, float angle, Vector3 gravity)
    {
        (float distance, float rise) = Face(point);
        float lineOfSight = MathUtils.AtanDeg(rise, distance);
        CurrentAngle = angle > lineOfSight + 1 ? angle : (lineOfSight + RightAngle) / 2;
        CurrentSpeed = distance < ShortestThrow
            ? 0
            : ProjectileMath.LaunchSpeed(distance, -rise, gravity.Length(), float.DegreesToRadians(CurrentAngle));
        TimeFlight(rise, gravity);
    }

    /// <summary>A point out of reach leaves the angle as it was.</summary>
    public void SetTargetWithSpeed(Vector3 point, float speed, bool useLowAngle, Vector3 gravity)
    {
        (float distance, float rise) = Face(point);
        CurrentSpeed = speed;
        if (ProjectileMath.LaunchAngle(speed, distance, rise, gravity.Length(), out float high, out float low))
        {
            CurrentAngle = float.RadiansToDegrees(useLowAngle ? low : high);
        }

        TimeFlight(rise, gravity);
    }

    private (float Distance, float Rise) Face(Vector3 point)
    {
        Vector3 offset = point - FirePoint;
        Vector3 planar = Math3d.ProjectVectorOnPlane(Vector3.UnitY, offset);
        _heading = planar.Normalized;
        return (planar.Length(), offset.Y);
    }

    private void TimeFlight(float rise, Vector3 gravity) =>
        CurrentTimeOfFlight =
            ProjectileMath.TimeOfFlight(CurrentSpeed, float.DegreesToRadians(CurrentAngle), -rise, gravity.Length());

    private void Release(Body bullet)
    {
        bullet.Transform.Position = FirePoint;
        bullet.Velocity = Velocity;
    }
}
