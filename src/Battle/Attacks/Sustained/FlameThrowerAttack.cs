namespace Ovanti.Battle;

/// <summary>A jet of flame that sweeps after its target, and shares the damage among eight unseen puffs.</summary>
public sealed class FlameThrowerAttack(AutoHideParticles flame) : SustainedAttack
{
    private const float FireRate = 0.25f;
    private const int MaxBullet = 8;
    private const float SweepDegreesPerSecond = 50;

    /// <summary>A puff starts behind the nozzle, so as to burn those who have got past it.</summary>
    private const float PuffSetback = 0.67f;

    private static readonly Shot Flight = new(Speed: 12, LifeTime: 0.275f);

    private readonly PoolSource<UnitBullet> _puffs = new(ProjectilePrefabs.Flame);
    private int _fireCount;

    protected override float Lead => BurstLead;

    protected override float FiringSeconds => 2;

    protected override float FiringPose => 0.5f;

    protected override bool CanAimUp => false;

    public override void ClearAttackState()
    {
        base.ClearAttackState();
        flame.FadeAway();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        flame.Hide();
    }

    protected override void BeginFiring()
    {
        _fireCount = 0;
        flame.ShowUntilTold();

        // The jet streams along its own +x.
        flame.Transform.Rotation = Transform.Rotation * Rotations.Yaw(-90);
    }

    protected override void KeepFiring(float deltaTime)
    {
        if (SpendInterval(FireRate))
        {
            Puff();
        }

        if (Target is { } target)
        {
            Unit.TurnToward(target.Position, SweepDegreesPerSecond * deltaTime);
        }
    }

    private void Puff()
    {
        ManagerAudio.Sound(SoundData.Key.Ft);
        Vector3 start = FirePoint.Position - (Transform.Forward * PuffSetback);
        UnitBullet puff = _puffs.Obtain();
        RiflemanAttack.FireBullet(Unit, puff, start, start + Transform.Forward, Flight);
        puff.Damage = Unit.AtkDamage / MaxBullet;
        if (++_fireCount == MaxBullet)
        {
            flame.FadeAway();
            WindDown(WindDownSeconds);
        }
    }
}
