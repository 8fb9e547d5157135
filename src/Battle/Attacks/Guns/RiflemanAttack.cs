namespace Ovanti.Battle;

/// <summary>A gun that fires one bullet an attack, and the base of the other guns.</summary>
public class RiflemanAttack(Gun gun) : SoldierAttack
{
    /// <summary>How far ahead a gun aims when it has nothing to aim at.</summary>
    protected const float BlindAimDistance = 10;

    protected static readonly Shot RifleShot = new(Speed: 15, LifeTime: 0.6f, Deviation: 0.05f);

    private const float CloseRange = 3;
    private const float PointBlank = 0.3f;

    private readonly PoolSource<UnitBullet> _bullets = new(gun.Bullet);
    private readonly EffectSource _flashes = EffectSource.Muzzle(gun.Flash);

    protected Gun Gun => gun;

    /// <summary>Sends a bullet on a straight line, with its share of the soldier's damage.</summary>
    public static void FireBullet(Soldier unit, UnitBullet bullet, Vector3 firePoint, Vector3 targetPoint, Shot shot)
    {
        Vector3 direction = (targetPoint - firePoint).Normalized;
        bullet.Damage = Rounding.Nearest(unit.AtkDamage * shot.DamageMultiplier);
        bullet.SceneObject.Layer = OvanGameLayer.MyBulletLayer(unit.SceneObject);
        bullet.Transform.Position = firePoint;
        bullet.Transform.Rotation = Rotations.Look(direction);
        bullet.Body.Velocity = direction * shot.Speed;
        bullet.HideAfter(shot.LifeTime);
    }

    /// <summary>A random offset of at most the given size on each axis.</summary>
    internal static Vector3 Stray(Vector3 most) =>
        new(MathUtils.Random(-most.X, most.X), MathUtils.Random(-most.Y, most.Y), MathUtils.Random(-most.Z, most.Z));

    protected override void FireTrigger() => DoFire(gun.FirePoint);

    /// <summary>A rifle shot at the target or, without one, straight ahead.</summary>
    protected UnitBullet DoFire(Transform point)
    {
        Vector3 aim = Target is { } target
            ? TakeAim(target)
            : point.Position + (Transform.Forward * BlindAimDistance);
        return DoFire(point, aim, RifleShot);
    }

    /// <summary>One bullet with its flash and its sound.</summary>
    protected UnitBullet DoFire(Transform point, Vector3 aim, Shot shot)
    {
        Vector3 start = ShotStart(point, aim);
        aim += Stray(new Vector3(Vector3.Distance(aim, start) * shot.Deviation));
        UnitBullet bullet = Launch(start, aim, shot);
        Report(point.Position, bullet.Transform.Rotation);
        return bullet;
    }

    /// <summary>The muzzle, or the breech if the barrel reaches past the aim, lest a shot fly backward.</summary>
    protected Vector3 ShotStart(Transform point, Vector3 aim)
    {
        Vector3 muzzle = point.Position;
        float barrel = Vector2.Distance(Unit.Position.Ground, muzzle.Ground);
        bool isPointBlank = Vector2.Distance(Unit.Position.Ground, aim.Ground) < barrel + PointBlank;
        return isPointBlank && !Unit.IsFlying ? Unit.Position with { Y = muzzle.Y } : muzzle;
    }

    protected UnitBullet Launch(Vector3 muzzle, Vector3 aim, Shot shot)
    {
        UnitBullet bullet = _bullets.Obtain();
        FireBullet(Unit, bullet, muzzle, aim, shot);
        return bullet;
    }

    protected void Report(Vector3 muzzle, Quaternion rotation)
    {
        _flashes.Show(muzzle, rotation);
        ManagerAudio.Sound(gun.Sound);
    }

    /// <summary>Turns toward a target and gives the point to shoot at.</summary>
    /// <remarks>
    /// A soldier on the ground cannot point steeply up or down, so at a dog or a flyer that is close it shoots
    /// ahead of itself, at the target's height.
    /// </remarks>
    protected Vector3 TakeAim(Soldier target)
    {
        Unit.TurnToTarget(target.Transform);
        bool isSteep = !Unit.IsFlying
            && (target.IsFlying || target.KeepsLow)
            && Unit.DistanceTo(target) <= CloseRange;
        Vector3 ahead = Unit.Position + (Transform.Forward * CloseRange);
        return isSteep ? ahead with { Y = target.Middle.Y } : target.Middle;
    }
}
