namespace Ovanti.Battle;

/// <summary>A rocket or shell, which bursts round what it hits: in the air on a flyer, else on the ground.</summary>
public sealed class BazookaBullet(EffectSource burst) : SplashBullet(burst)
{
    protected override void OnCollisionWithTarget(SceneObject target)
    {
        // The ground is one object for the whole field, so a miss bursts where it comes down.
        Soldier? soldier = target.Find<Soldier>();
        Vector3 center = soldier?.Position ?? Transform.Position.Flat;
        bool inAir = soldier is { IsFlying: true };

        // Touching two soldiers in one step, it bursts round each, and shows each blast.
        Burst.ShowLow(Transform.Position, inAir ? center.Y : EffectSource.BlastHeight);
        Explode(new Area(center, DamageRange, TargetMask, OnGround: !inAir, Flying: inAir));
    }
}
