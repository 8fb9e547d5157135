/*
 * Adds hovering to a flying soldier, and a detour round the enemy for those that flank. The route
 * goes from ToBeChosen to ToSide in the first idle step, to ToRear on reaching the side point, and
 * to None at the rear, where normal speed returns. OnStateIdle works out both points, and
 * OnStateMove notices each arrival.
 */
namespace Ovanti.Battle;

/// <summary>A trooper that fights from the air, and may open the battle by flying round the flank.</summary>
/// <param name="jetSmoke">The exhaust of its pack, if it has one.</param>
public abstract class HoveringSoldier(ParticleGroup? jetSmoke) : FlyingSoldier
{
    private const float HoverHeight = 1.5f;
    private const float TakeOffSeconds = 0.35f;
    private const float FlankingHaste = 1.5f;
    private const float FlankClearance = 1.55f;

    private readonly List<Soldier> _onField = [];
    private Route _route;
    private Vector3 _rearPoint;

    private enum Route
    {
        None,
        ToBeChosen,
        ToSide,
        ToRear,
    }

    /// <summary>
    /// Half as fast again on any route but None. The value reaches the agent only when Follow
    /// copies it.
    /// </summary>
    public override float UnitSpeed => base.UnitSpeed * (_route == Route.None ? 1 : FlankingHaste);

    /// <summary>Whether it flies to the enemy's rear before it fights.</summary>
    protected virtual bool Flanks => false;

    protected override Transform Airframe => Transform;

    public override void OnSpawned()
    {
        base.OnSpawned();
        jetSmoke?.Hide();
        Follow(Flanks ? Route.ToBeChosen : Route.None);
    }

    public override void PrepareForTheBattle()
    {
        Animator.SetFloat(OvanGameLayer.AnimHashIdleBlend, 1);
        jetSmoke?.Play();
        ClimbTo(HoverHeight, TakeOffSeconds);
    }

    public override void BeKilled()
    {
        base.BeKilled();
        jetSmoke?.Stop();
    }

    /// <summary>The x at which its way passes the enemy.</summary>
    /// <param name="opponents">At least one.</param>
    protected virtual float FlankX(List<Soldier> opponents)
    {
        float outermost = opponents[0].Position.X;
        foreach (Soldier opponent in opponents)
        {
            float x = opponent.Position.X;
            outermost = Position.X < 0 ? MathF.Min(outermost, x) : MathF.Max(outermost, x);
        }

        // Passes outside the outermost opponent on the soldier's own side. From a negative x, with
        // the outermost opponent at -3.2, the result is -4.75. A soldier at exactly 0 goes by the
        // positive side.
        return Position.X < 0 ? outermost - FlankClearance : outermost + FlankClearance;
    }

    protected override void OnStateIdle(float deltaTime)
    {
        if (_route != Route.ToBeChosen)
        {
            base.OnStateIdle(deltaTime);
            return;
        }

        // Set before the search, so the choice is made only once, even when no opponent is on the
        // field.
        Follow(Route.ToSide);
        _onField.Clear();
        float depth = 0;
        foreach (Soldier opponent in SoldierManager.GetOpponents(this))
        {
            if (opponent.IsOnField)
            {
                depth = MathF.Max(depth, MathF.Abs(opponent.Position.Z - Position.Z));
                _onField.Add(opponent);
            }
        }

        List<Soldier> opponents = _onField;
        if (opponents.Count > 0)
        {
            // Lies 1.5 to 2 units beyond the farthest opponent: with a depth of 6, it is 7.5 to 8
            // ahead.
            _rearPoint = Position + (Transform.Forward * (depth + MathUtils.Random(1.5f, 2)));
            // The side point lies 60 to 70 percent of the way to the rear. From z -4 to a rear at
            // 4, a draw of 0.3 gives 1.6.
            float z = float.Lerp(_rearPoint.Z, Position.Z, MathUtils.Random(0.3f, 0.4f));
            MoveToPoint(new Vector3(FlankX(opponents), Position.Y, z));
        }
    }

    protected override void OnStateMove(float deltaTime)
    {
        // Noted before the base step, which may end the move. Only the change from moving to not
        // moving marks an arrival; ordinary moves, where the flag is false throughout, must not
        // advance the route.
        bool wasMovingToPoint = MovingToPoint;
        base.OnStateMove(deltaTime);
        if (wasMovingToPoint && !MovingToPoint)
        {
            Follow(_route == Route.ToSide ? Route.ToRear : Route.None);
            if (_route == Route.ToRear)
            {
                MoveToPoint(_rearPoint);
            }
        }
    }

    private void Follow(Route route)
    {
        _route = route;
        // Must follow the change of route, because UnitSpeed depends on it.
        AgentSpeed = UnitSpeed;
    }
}
