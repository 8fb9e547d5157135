/*
 * Repeats a cycle of rearing up, charging, landing and turning, driven by OnStateMove. _waitLeft
 * holds the cycle during the rear-up and the landing, _motorUp says that the rear-up has begun,
 * and _hasChargePoint keeps a charge on one point. TurnBack clears both flags, which sends the
 * cycle back to RearUp once the landing is over. Meanwhile the physics step hurts the enemies it
 * rams and adjusts AgentSpeed.
 */
namespace Ovanti.Battle;

/// <summary>Rears up, charges through its target, turns and does it again, hurting whoever it rams.</summary>
public sealed partial class UnitMotorcycle(ParticleGroup fxWind) : Soldier, IPhysicsStepped
{
    private const float Overshoot = 5;
    private const float RearUpShare = 0.1f;
    private const float TurnSeconds = 0.25f;

    private static readonly int HashMoveType = Animator.Hash(UnitParameters.MoveType);

    private readonly EffectSource _wreckBlast = EffectSource.Explosion(Effects.Explosion);
    private Tween? _motion;
    private Motion _performed;
    private bool _motorUp;
    private bool _hasChargePoint;
    private float _waitLeft;

    /// <summary>
    /// The order matters: the number indexes Model.Motions, and a performed motion blends into the
    /// next one up, RearingUp (0) into Riding (1) and Landing (2) into Standing (3).
    /// </summary>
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
        // Stopped first, or a blend left from an earlier life could overwrite the standing pose.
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
        // Only a tenth of the clip is waited out, so a rear-up of 1 second lets the charge start
        // after 0.1.
        _waitLeft = Perform(Motion.RearingUp) * RearUpShare;
        StopMoving();
        ManagerAudio.Sound(SoundData.Key.BikeSpeedup);
    }

    private void ChooseChargePoint()
    {
        if (!_hasChargePoint && CurrentTarget is { CanBeAttacked: true } target)
        {
            // Aims 5 beyond the target so as to run through it: from Z 0 at a target on Z 10, the
            // point is Z 15.
            Vector3 point = target.Position + ((target.Position - Position).Normalized * Overshoot);
            _hasChargePoint = true;
            TurnToTarget(point, force: true);
            MoveToPoint(point);
            fxWind.Play();
        }
    }

    private void TurnBack(Soldier target)
    {
        // Ramming lowers the speed, so it is restored here for the next charge.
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
        _performed = motion;
        (_motion ??= Tween.Kept(SceneObject, BlendFromPerformed)).Restart(seconds);
        return seconds;
    }

    private void BlendFromPerformed(float progress) => Animator.SetFloat(HashMoveType, (float)_performed + progress);
}
