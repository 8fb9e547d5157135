namespace Ovanti.Battle;

/// <summary>A beam that burns ever harder until its target is dead.</summary>
public sealed class TeslaAttack : SustainedAttack
{
    private const float FireRate = 0.5f;
    private const float CoolDownSeconds = 0.73f;

    private TeslaBeam? _beam;
    private float _secondsOnTarget;

    /// <summary>The beam burns until its target is dead, and then ends the attack itself.</summary>
    public override bool FinishesItself => true;

    protected override float Lead => 0;

    protected override float FiringSeconds => float.MaxValue;

    /// <summary>The first burn comes as the beam first touches.</summary>
    protected override float HeadStart => FireRate;

    private float DamageShare => _secondsOnTarget switch
    {
        <= 1 => 0.125f,
        <= 2 => 0.25f,
        <= 3 => 0.5f,
        _ => 1,
    };

    public override void ClearAttackState()
    {
        base.ClearAttackState();
        _beam?.Hide();
        Unit.FinishAttack(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _beam?.Hide();
    }

    protected override void BeginFiring()
    {
        _secondsOnTarget = 0.25f;
        HoldBeam(0);
    }

    protected override void KeepFiring(float deltaTime)
    {
        _secondsOnTarget += deltaTime;
        if (SpendInterval(FireRate) && Target is { IsAlive: true } target)
        {
            ManagerAudio.Sound(SoundData.Key.Laser);
            target.GetHit(MathUtils.CeilToInt(DamageShare * Unit.AtkDamage), DamageType.Burn);
        }

        // The hit may have ended the battle, or have set off a blast that interrupted the gunner.
        if (IsFiring)
        {
            HoldBeam(deltaTime);
        }
    }

    private void HoldBeam(float deltaTime)
    {
        if (Target is { IsAlive: true } target)
        {
            Unit.TurnToTarget(target.Transform);
            _beam ??= new TeslaBeam(SceneObject);
            _beam.Shoot(FirePoint.Position, target.Middle, deltaTime);
        }
        else
        {
            _beam?.Hide();
            WindDown(CoolDownSeconds);
            Unit.FinishAttack(CoolDownSeconds);
        }
    }
}
