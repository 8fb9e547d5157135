namespace Ovanti.Engine;

public sealed partial class SteeringAgent
{
    /// <summary>How far beyond its own edge a walking agent looks for others.</summary>
    internal const float LookAhead = 0.45f;

    private const float ArrivalTolerance = 0.01f;
    private const float TouchingGap = 0.06f;

    /// <summary>Overlap that is left alone, so that a packed crowd settles.</summary>
    private const float Slack = 0.02f;

    private const float SeparationRate = 14;
    private const float FastestSeparation = 4;
    private const float SwerveStrength = 1.6f;

    /// <summary>The share of its pace with which an agent far from its goal shoulders through a rank.</summary>
    private const float Shouldering = 0.45f;

    /// <summary>Within this distance of arriving, an agent waits its turn and shoulders nobody.</summary>
    private const float QueueDistance = 2;

    private const float GivingWayShare = 0.9f;

    private Progress _progress;

    /// <summary>
    /// The side on which it is passing others, kept until the way is clear so that it does not dither.
    /// </summary>
    private int _side;

    internal bool WantsToWalk =>
        UpdatesPosition && !IsStopped && Speed > 0 && Destination is not null && StoppingDistance < float.MaxValue;

    private Vector2 Steer(ReadOnlySpan<Neighbor> neighbors, float deltaTime)
    {
        Vector2 goal = World.Physics.Field.Clamp(Destination.GetValueOrDefault().Ground);
        Vector2 toGoal = goal - Transform.Position.Ground;
        float distance = toGoal.Length();
        float remaining = distance - StoppingDistance;
        if (!WantsToWalk || remaining <= 0 || distance <= ArrivalTolerance || TouchesWhoeverHolds(toGoal, neighbors))
        {
            (_progress, _side) = (default, 0);
            return Vector2.Zero;
        }

        Vector2 heading = toGoal / distance;
        float obstruction = FindObstruction(heading, remaining, neighbors);
        if (_progress.ShouldRest(goal, distance, Speed, isObstructed: obstruction > 0, deltaTime))
        {
            _side = _progress.IsFreshRest ? -_side : _side;
            return Vector2.Zero;
        }

        Vector2 swerve = new Vector2(heading.Y, -heading.X) * (_side * obstruction * SwerveStrength);
        Vector2 wanted = Vector2.Normalize(heading + swerve) * MathF.Min(Speed, distance / deltaTime);
        wanted = Slide(wanted, remaining > QueueDistance ? Shouldering : 0, neighbors);

        Vector2 change = wanted - _velocity;
        float most = Acceleration * deltaTime;
        return change.LengthSquared() <= most * most ? wanted : _velocity + (Vector2.Normalize(change) * most);
    }

    /// <summary>A goal that another stands on is reached by touching that other.</summary>
    private static bool TouchesWhoeverHolds(Vector2 toGoal, ReadOnlySpan<Neighbor> neighbors)
    {
        foreach (Neighbor neighbor in neighbors)
        {
            float radius = neighbor.Agent.Radius;
            if (neighbor.Gap < TouchingGap && Vector2.DistanceSquared(toGoal, neighbor.Offset) < radius * radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>From 0 with a clear way to 1 against another's back. Also picks the side to pass on.</summary>
    private float FindObstruction(Vector2 heading, float remaining, ReadOnlySpan<Neighbor> neighbors)
    {
        float worst = 0;
        float worstAcross = 0;
        foreach (Neighbor neighbor in neighbors)
        {
            float across = Vector2.Cross(heading, neighbor.Offset);
            float clearance = Radius + neighbor.Agent.Radius;
            bool keepsAhead = Vector2.Dot(neighbor.Velocity, heading) > Speed / 2;
            bool isShoved = Ploughs && neighbor.Agent.AvoidancePriority > AvoidancePriority;
            if (Vector2.Dot(heading, neighbor.Offset) <= 0 || neighbor.Gap > remaining || keepsAhead || isShoved)
            {
                continue;
            }

            float squareness = 1 - (across * across / (clearance * clearance));
            float obstruction = squareness * (1 - (MathF.Max(0, neighbor.Gap) / LookAhead));
            (worst, worstAcross) = obstruction > worst ? (obstruction, across) : (worst, worstAcross);
        }

        _side = worst == 0 ? 0 : _side != 0 ? _side : worstAcross >= 0 ? 1 : -1;
        return worst;
    }

    /// <summary>Takes away the part of a velocity that leads into those it touches and cannot shove.</summary>
    private Vector2 Slide(Vector2 velocity, float shouldering, ReadOnlySpan<Neighbor> neighbors)
    {
        Vector2 slid = velocity;
        foreach (Neighbor neighbor in neighbors)
        {
            float closing = Vector2.Dot(slid, neighbor.Direction)
                - MathF.Max(0, Vector2.Dot(neighbor.Velocity, neighbor.Direction));
            if (neighbor.Gap < TouchingGap && closing > 0 && neighbor.Agent.AvoidancePriority <= AvoidancePriority)
            {
                slid -= neighbor.Direction * closing;
            }
        }

        return Vector2.Lerp(slid, velocity, shouldering);
    }

    /// <summary>This agent's share of the shift that undoes its overlaps.</summary>
    private Vector2 Separate(ReadOnlySpan<Neighbor> neighbors, float deltaTime)
    {
        Vector2 push = Vector2.Zero;
        foreach (Neighbor neighbor in neighbors)
        {
            float share = AvoidancePriority.CompareTo(neighbor.Agent.AvoidancePriority) switch
            {
                > 0 => GivingWayShare,
                < 0 => 1 - GivingWayShare,
                _ => 0.5f,
            };
            push -= PressureFrom(neighbor) * (MathF.Max(0, -neighbor.Gap - Slack) * share * SeparationRate);
        }

        float speed = push.Length();
        return speed < ArrivalTolerance ? Vector2.Zero : push * (MathF.Min(1, FastestSeparation / speed) * deltaTime);
    }

    /// <summary>Where a neighbour presses from. One that ploughs casts this agent aside, not ahead.</summary>
    private Vector2 PressureFrom(Neighbor neighbor)
    {
        if (!neighbor.Agent.Ploughs || neighbor.Agent.AvoidancePriority >= AvoidancePriority
            || neighbor.Velocity.LengthSquared() <= TurningSpeedSquared)
        {
            return neighbor.Direction;
        }

        var across = Vector2.Normalize(new Vector2(neighbor.Velocity.Y, -neighbor.Velocity.X));
        return Vector2.Dot(across, neighbor.Direction) >= 0 ? across : -across;
    }
}
