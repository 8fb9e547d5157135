using System.Runtime.CompilerServices;

namespace Ovanti.Battle;

/// <summary>Rears up, charges through its target, turns and does it again, hurting whoever it rams.</summary>
public sealed class UnitMotorcycle(ParticleGroup fxWind) : Soldier, IPhysicsStepped
{
    private const float Overshoot = 5;
    private const float RearUpShare = 0.1f;
    private const float TurnSeconds = 0.25f;
    private const float CollisionTestSeconds = 0.25f;
    private const float SlowedSeconds = 0.35f;
    private const float SpeedGainPerStep = 1.2f;

    private static readonly int HashMoveType = Animator.Hash(UnitParameters.MoveType);

    private readonly EffectSource _wreckBlast = EffectSource.Explosion(Effects.Explosion);
    private Tween? _motion;
    private bool _motorUp;
    private bool _hasChargePoint;
    private float _waitLeft;
    private float _slowedLeft;
    private float _sinceCollisionTest;

    /// <summary>The time that the charge had left when a collision stopped its clock.</summary>
    private float? _estimateRemaining;

    private enum Motion
    {
        RearingUp,
        Riding,
        Landing,
        Standing,
    }

    public override void OnSpawned()
    {
        base.OnSpawned();
        _motion?.Stop();
        Animator.SetFloat(HashMoveType, (float)Motion.Standing);
        fxWind.Hide();
        _motorUp = _hasChargePoint = false;
        _waitLeft = _slowedLeft = _sinceCollisionTest = 0;
    }

    public override void BeKilled()
    {
        if (!IsKilled)
        {
            _wreckBlast.ShowLow(Position);
        }

        base.BeKilled();
    }

    public override void ClearAttackState()
    {
        base.ClearAttackState();
        fxWind.Hide();
    }

    public void OnPhysicsStep(float deltaTime)
    {
        if (Agent is not { Enabled: true })
        {
            return;
        }

        if (!Countdown.Running(ref _slowedLeft, deltaTime))
        {
            AgentSpeed = MathF.Min(AgentSpeed * SpeedGainPerStep, UnitData.Speed);
        }

        if (MovingToPoint && Countdown.Ticks(ref _sinceCollisionTest, deltaTime, CollisionTestSeconds))
        {
            HoldChargeClock(Ram(TargetMask) || Ram(LayerMask));
        }
    }

    protected override void OnStateAttack(float deltaTime) => OnStateMove(deltaTime);

    protected override void OnStateMove(float deltaTime)
    {
        if (Countdown.Running(ref _waitLeft, deltaTime))
        {
            return;
        }

        if (!_motorUp)
        {
            RearUp();
            return;
        }

        ChooseChargePoint();
        base.OnStateMove(deltaTime);
        if (!MovingToPoint && CurrentTarget is { } target)
        {
            TurnBack(target);
        }
    }

    private void RearUp()
    {
        _motorUp = true;
        _waitLeft = Perform(Motion.RearingUp) * RearUpShare;
        StopMoving();
        ManagerAudio.Sound(SoundData.Key.BikeSpeedup);
    }

    private void ChooseChargePoint()
    {
        if (!_hasChargePoint && CurrentTarget is { CanBeAttacked: true } target)
        {
            Vector3 point = target.Position + ((target.Position - Position).Normalized * Overshoot);
            _hasChargePoint = true;
            _estimateRemaining = null;
            TurnToTarget(point, force: true);
            MoveToPoint(point);
            fxWind.Play();
        }
    }

    private void TurnBack(Soldier target)
    {
        AgentSpeed = UnitData.Speed;
        fxWind.Stop();
        TurnGraduallyTo(target.Position, TurnSeconds);
        _waitLeft = Perform(Motion.Landing);
        _motorUp = _hasChargePoint = false;
        StopMoving();
    }

    /// <summary>Plays a motion, blending into the one that follows it.</summary>
    /// <returns>The seconds it takes.</returns>
    private float Perform(Motion motion)
    {
        float seconds = Model.Motions[(int)motion].Length;
        Animator.SetFloat(HashMoveType, (float)motion);
        _motion?.Stop();
        _motion = Tween.Run(SceneObject, seconds, t => Animator.SetFloat(HashMoveType, (float)motion + t));
        return seconds;
    }

    /// <summary>Hurts the enemies that it touches. Friend and foe alike slow it by their weight.</summary>
    private bool Ram(int layerMask)
    {
        var buffer = default(InlineArray16<BoxCollider>);
        Span<BoxCollider> hits = buffer;
        bool rammed = false;
        foreach (BoxCollider hit in hits[..World.Physics.OverlapBox(Collider.Box, layerMask, hits)])
        {
            if (hit != Collider && hit.SceneObject.Find<Soldier>() is { } soldier)
            {
                rammed = true;
                soldier.GetHit(soldier.SoldierTag == SoldierTag ? 0 : AtkDamage, DamageType.Melee);
                AgentSpeed = UnitData.Speed * soldier.UnitData.BaseData.MotorCollideWeight;
                _slowedLeft = SlowedSeconds;
            }
        }

        return rammed;
    }

    // Being slowed must not end a charge early, but one that is stuck fast has to run out.
    private void HoldChargeClock(bool rammed)
    {
        if (rammed && !IsStop)
        {
            _estimateRemaining ??= EstimateMovingTime;
            EstimateMovingTime = float.MaxValue;
        }
        else if (_estimateRemaining is { } remaining)
        {
            EstimateMovingTime = remaining;
            _estimateRemaining = null;
        }
    }
}
