namespace Ovanti.Battle;

/// <summary>A flask, which hurts and poisons everyone on the ground round it.</summary>
public sealed class ScientistBullet(EffectSource burst) : SplashBullet(burst)
{
    private const float PoisonSeconds = 3.5f;

    protected override void OnCollisionWithTarget(SceneObject target)
    {
        Hide();
        foreach (Soldier victim in Area.Around(Transform.Position, DamageRange, TargetMask))
        {
            victim.Poison(PoisonSeconds, MathUtils.CeilToInt(Damage / PoisonSeconds));
            victim.GetHit(Damage, DamageType.Poison);
        }

        Burst.ShowLow(Transform.Position);
    }
}
