/*
 * Fires a fixed count of bullets through the phases that SustainedAttack drives. BeginFiring fixes
 * the distance, height and facing once, and KeepFiring reuses them for each bullet without looking
 * at the target again. The last bullet calls WindDown, which ends the firing.
 */
namespace Ovanti.Battle;

/// <summary>
/// A burst that shares the damage among 24 bullets, sprayed the way the gunner faces: he opens a little to the left of
/// his target and holds that line to the last bullet.
/// </summary>
public sealed class MiniGunAttack : SustainedAttack
{
    /// <summary>
    /// 24 bullets at this interval take about 3 seconds, which with the wind-down of 0.35 fits in
    /// the 4 allowed by FiringSeconds.
    /// </summary>
    private const float FireRate = 0.125f;
    private const int MaxBullet = 24;
    private const float ShortestAim = 3;
    private const int MostSoundCopies = 9;
    private const float OpeningLeftDegrees = 10;

    private static readonly Shot Flight = new(Speed: 15, LifeTime: 0.5f);
    private static readonly Vector3 Spray = new(0.2f, 0.1f, 0.2f);

    private readonly PoolSource<UnitBullet> _bullets = new(ProjectilePrefabs.Bullet);
    private readonly EffectSource _flashes = EffectSource.Muzzle(Effects.Muzzle);
    private int _fireCount;
    private float _targetDistance;
    private float _aimRise;

    protected override float Lead => BurstLead;

    protected override float FiringSeconds => 4;

    protected override void BeginFiring()
    {
        (_fireCount, _targetDistance, _aimRise) = (0, ShortestAim, 0);
        // With no target the burst still runs, level and straight ahead, using the defaults set
        // above.
        if (Target is { } target)
        {
            _targetDistance = MathF.Max(ShortestAim, Unit.DistanceTo(target));
            _aimRise = target.Middle.Y;
            Unit.TurnToTarget(target.Transform);
            Unit.Transform.LocalAngles -= new Vector3(0, OpeningLeftDegrees, 0);
        }
    }

    protected override void KeepFiring(float deltaTime)
    {
        // One call fires at most one bullet, and time beyond the interval carries over to the
        // next.
        if (!SpendInterval(FireRate))
        {
            return;
        }

        Vector3 muzzle = FirePoint.Position;
        Vector3 way = (Transform.Forward * _targetDistance) + (Vector3.UnitY * _aimRise);
        // Stray's range grows with the length of the aim: at length 10 the spray is (2, 1, 2).
        way += RiflemanAttack.Stray(Spray * way.Length());
        UnitBullet bullet = _bullets.Obtain();
        RiflemanAttack.FireBullet(Unit, bullet, muzzle, muzzle + way, Flight);
        bullet.Damage = Unit.AtkDamage / MaxBullet;
        _flashes.Show(muzzle, bullet.Transform.Rotation);
        ManagerAudio.Sound(SoundData.Key.Mg, MostSoundCopies);
        if (++_fireCount == MaxBullet)
        {
            WindDown(WindDownSeconds);
        }
    }
}
