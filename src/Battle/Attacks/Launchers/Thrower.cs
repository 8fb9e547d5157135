namespace Ovanti.Battle;

/// <summary>A hand that lobs one kind of projectile which bursts where it lands.</summary>
/// <param name="hand">Where a throw starts.</param>
/// <param name="projectile">What is thrown.</param>
/// <param name="angle">Degrees above level.</param>
internal sealed class Thrower<T>(Transform hand, Prefab<T> projectile, float angle)
    where T : SplashBullet
{
    private readonly PoolSource<T> _projectiles = new(projectile, preload: 2);
    private readonly ProjectileAttack _launcher = new();

    /// <summary>Makes the first projectiles and their effects before the first throw needs them.</summary>
    public void Load()
    {
        T sample = _projectiles.Obtain();
        sample.LoadFx();
        sample.Hide();
    }

    /// <summary>Throws one with the soldier's damage and splash radius.</summary>
    public T Throw(Soldier unit, Vector3 target)
    {
        T thrown = _projectiles.Obtain();
        thrown.SceneObject.Layer = OvanGameLayer.MyBombLayer(unit.SceneObject);
        thrown.Damage = unit.AtkDamage;
        thrown.DamageRange = unit.DamageRange;
        _launcher.Fire(thrown.Body, hand.Position, target, angle, thrown.Gravity);
        return thrown;
    }
}
