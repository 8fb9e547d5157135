/*
 * Opens with a side step, then a short turn, then an ordinary drive at the deepest enemy.
 * PrepareForTheBattle works out the side point, and the first OnStateMove sends the jeep there. On
 * arrival TryTurnIn starts a countdown that holds back the base movement until the turn is done.
 * Contact with an enemy is tested on every move step, whichever stage it is in, and sets off the
 * charge.
 */
namespace Ovanti.Battle;

/// <summary>Swings out round its own ranks, drives at the enemy's rear, and blows up on first touch.</summary>
public sealed class UnitJeep(JeepAttack charge, ParticleGroup smoke) : Soldier
{
    private const float SideStepAngle = 35;
    private const float DeepestSideStep = 8;
    private const float TurnInSeconds = 0.35f;

    private Vector3 _nextPoint;
    private bool _sideStepPending;
    private float _turnInLeft;

    public override void OnSpawned()
    {
        base.OnSpawned();
        _sideStepPending = false;
        _turnInLeft = 0;
        smoke.Play();
    }

    public override void PrepareForTheBattle()
    {
        // The centre column and row 0 skip the side step and go straight to the ordinary drive.
        _sideStepPending = BoardColumn != Formation.CenterColumn && BoardRow != 0;
        float across = Formation.FlankDistance(BoardColumn);
        // The tangent keeps the step at 35 degrees: 4 across gives about 2.8 ahead for blue and
        // -2.8 for red.
        float ahead = across * MathUtils.TanDeg(SideStepAngle) * (SoldierTag == SoldierTag.Blue ? 1 : -1);
        var step = new Vector3(across * Math.Sign(BoardColumn - Formation.CenterColumn), 0, ahead);
        if (MathF.Abs(Position.Z + ahead) >= DeepestSideStep)
        {
            step = step.Normalized * MathF.Abs(DeepestSideStep - Position.Z) / MathUtils.CosDeg(SideStepAngle);
        }

        _nextPoint = Position + step;
    }

    // Shot dead, it still goes off, and before it counts as dead, so that its crew keep their side in the battle.
    public override void BeKilled()
    {
        if (!charge.IsExploded && SkillController.Find(IDs.SkillSuicide) is { } skill)
        {
            charge.Suicide(skill);
        }

        base.BeKilled();
    }

    protected override Soldier SelectTarget(List<Soldier> candidates) => TargetChoice.Deepest(Position, candidates);

    protected override void OnStateMove(float deltaTime)
    {
        if (_sideStepPending)
        {
            _sideStepPending = false;
            TurnToTarget(_nextPoint, force: true);
            MoveToPoint(_nextPoint);
        }

        // Contact comes first, so touching an enemy counts even in mid step. A turn-in that fails
        // for want of a target ends this move step without the base movement.
        if (CheckCollisionWithTarget() || (HasSteppedAside() && !TryTurnIn()))
        {
            return;
        }

        if (_turnInLeft <= 0)
        {
            base.OnStateMove(deltaTime);
        }
        else if (Countdown.Expires(ref _turnInLeft, deltaTime))
        {
            AgentSpeed = UnitData.Speed;
        }
    }

    private bool HasSteppedAside() =>
        MovingToPoint && (EstimateMovingTime <= 0.05f || Vector3.Distance(Position, _nextPoint) <= 0.1f);

    private bool TryTurnIn()
    {
        if (CurrentTarget is not { CanBeAttacked: true })
        {
            FindTarget(instantly: true);
        }

        if (CurrentTarget is not { } target)
        {
            return false;
        }

        // While this runs, OnStateMove withholds the base movement; the speed zeroed below comes
        // back when it expires.
        _turnInLeft = TurnInSeconds;
        TurnGraduallyTo(target.Position, TurnInSeconds);
        StopHeadingForPoint();
        AgentSpeed = 0;
        return true;
    }

    private bool CheckCollisionWithTarget()
    {
        BoxCollider? touched = null;
        // One slot is enough, since only the count matters and not who was touched.
        if (World.Physics.OverlapBox(Collider.Box, TargetMask, new Span<BoxCollider>(ref touched!)) == 0)
        {
            return false;
        }

        charge.StartAttack();
        charge.Fire();
        return true;
    }
}
