namespace Ovanti.Battle;

/// <summary>A grenade or bomb, which hurts those on the ground round the spot where it bursts.</summary>
public class BomberBullet(EffectSource burst) : SplashBullet(burst)
{
    protected override void OnCollisionWithTarget(SceneObject target)
    {
        Burst.ShowLow(Transform.Position);
        Explode(Area.Around(Transform.Position, DamageRange, TargetMask));
    }
}
