namespace Ovanti.Battle;

/// <summary>A weapon that sends an exploding round on a straight line.</summary>
public abstract class LauncherAttack(Transform firePoint, Prefab<BazookaBullet> round, SoundData.Key sound)
    : SoldierAttack
{
    private static readonly Shot Flight = new(Speed: 15, LifeTime: 10);

    private readonly PoolSource<BazookaBullet> _rounds = new(round);

    /// <returns>Where the round starts from.</returns>
    protected Transform Launch(Vector3 aim)
    {
        BazookaBullet bullet = _rounds.Obtain();
        RiflemanAttack.FireBullet(Unit, bullet, firePoint.Position, aim, Flight);
        bullet.DamageRange = Unit.DamageRange;
        ManagerAudio.Sound(sound);
        return bullet.Transform;
    }
}
