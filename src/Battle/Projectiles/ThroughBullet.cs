namespace Ovanti.Battle;

/// <summary>A projectile that only soldiers affect, and that none of them can dodge.</summary>
public abstract class ThroughBullet : UnitBullet
{
    protected sealed override void OnCollisionWithTarget(SceneObject target)
    {
        if (target.Find<Soldier>() is { } soldier)
        {
            Hit(soldier);
        }
    }

    protected abstract void Hit(Soldier soldier);
}
