namespace Ovanti.Battle;

/// <summary>An attack that winds up, fires for a stretch and winds down, with a pose for each.</summary>
public abstract class SustainedAttack : SoldierAttack
{
    /// <summary>How long before its opening clip is over a burst begins.</summary>
    protected const float BurstLead = 0.2f;

    protected const float WindDownSeconds = 0.35f;

    private const int PosesPerAim = 3;

    private static readonly int HashBlend = Animator.Hash(UnitParameters.Blend);
    private static readonly int HashGunIdle = Animator.Hash("idle");
    private static readonly int HashGunFire = Animator.Hash("fire");

    /// <summary>The seconds toward the first shot that a burst gathers in the wind-up of most kinds.</summary>
    private const float WindUpHeadStart = 0.15f;

    private Tween? _blendTween;
    private Action? _relaxIfStillAttacking;
    private bool _aimsUp;
    private float _secondsToStart;

    /// <summary>The seconds gathered toward the next shot.</summary>
    private float _secondsFiring;

    protected bool IsFiring { get; private set; }

    protected Transform FirePoint => Unit.Model.Muzzle;

    /// <summary>The seconds by which firing begins before the opening clip is over.</summary>
    protected abstract float Lead { get; }

    /// <summary>The seconds that the attack allows for firing.</summary>
    protected abstract float FiringSeconds { get; }

    /// <summary>The firing pose's blend value. The opening pose's is 0, and the closing one's twice this.</summary>
    protected virtual float FiringPose => 1;

    protected virtual bool CanAimUp => true;

    /// <summary>The seconds toward its first shot that a burst has gathered as it begins.</summary>
    protected virtual float HeadStart => WindUpHeadStart;

    private float PoseOffset => _aimsUp ? PosesPerAim : 0;

    public override void ClearAttackState()
    {
        IsFiring = false;
        _secondsToStart = 0;
        Unit.Model.GunAnimator?.SetTrigger(HashGunIdle);
    }

    public override float StartAttack()
    {
        base.StartAttack();
        _aimsUp = CanAimUp && IsTargetFlying;
        TakePose(0);
        (AnimationClip start, AnimationClip end) = Unit.Model.AttackPhases(_aimsUp);
        _secondsToStart = MathF.Max(start.Length - Lead, Clock.StepSeconds);
        return start.Length + end.Length + FiringSeconds;
    }

    public override void OnManagedUpdate(float deltaTime)
    {
        // A burst that a step aside left unfinished holds its fire through the next opening clip.
        if (Countdown.Running(ref _secondsToStart, deltaTime))
        {
            if (_secondsToStart <= 0)
            {
                Unit.Model.GunAnimator?.SetTrigger(HashGunFire);
                TakePose(FiringPose);
                IsFiring = true;
                _secondsFiring = HeadStart;
                BeginFiring();
            }
        }
        else if (IsFiring)
        {
            _secondsFiring += deltaTime;
            KeepFiring(deltaTime);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _blendTween?.Stop();
    }

    protected abstract void BeginFiring();

    protected abstract void KeepFiring(float deltaTime);

    /// <summary>Whether a shot is due at this interval, which is then spent.</summary>
    protected bool SpendInterval(float seconds)
    {
        bool due = _secondsFiring >= seconds;
        _secondsFiring -= due ? seconds : 0;
        return due;
    }

    /// <summary>Stops firing and blends into the closing pose, after which the soldier relaxes.</summary>
    protected void WindDown(float seconds)
    {
        IsFiring = false;
        Unit.Model.GunAnimator?.SetTrigger(HashGunIdle);
        _blendTween ??= Tween.Kept(SceneObject, BlendOut);
        _blendTween.Restart(seconds).OnComplete(_relaxIfStillAttacking ??= RelaxIfStillAttacking);
    }

    private void TakePose(float pose)
    {
        _blendTween?.Stop();
        Unit.Animator.SetFloat(HashBlend, PoseOffset + pose);
    }

    private void BlendOut(float progress) =>
        Unit.Animator.SetFloat(HashBlend, PoseOffset + (FiringPose * (1 + progress)));

    private void RelaxIfStillAttacking()
    {
        if (Unit.State != SoldierState.Move)
        {
            Unit.Relax();
        }
    }
}
