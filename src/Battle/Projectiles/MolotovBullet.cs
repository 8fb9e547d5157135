/*
 * Lays a pooled patch of fire under the bottle, hands it the burn values, and leaves the blast to
 * BomberBullet.
 */
namespace Ovanti.Battle;

/// <summary>A bottle, which bursts like a grenade and leaves the ground burning.</summary>
public sealed class MolotovBullet(EffectSource burst) : BomberBullet(burst)
{
    private const float FireHeight = 0.05f;

    private readonly PoolSource<MolotovBurning> _fires = new(ProjectilePrefabs.BurningGround, preload: 5);

    public float BurningDuration { get; set; }

    public int BurnDamagePerTick { get; set; }

    public override void LoadFx()
    {
        _fires.Load();
        base.LoadFx();
    }

    protected override void OnCollisionWithTarget(SceneObject target)
    {
        // Without a duration there is only the blast.
        if (BurningDuration > 0)
        {
            MolotovBurning fire = _fires.Obtain();
            // The patch lies just above the ground, whatever the height of the burst.
            fire.Transform.Position = Transform.Position with { Y = FireHeight };
            fire.BurnDuration = BurningDuration;
            fire.BurnRange = DamageRange;
            fire.BurningHp = BurnDamagePerTick;
            fire.TargetMask = TargetMask;
            // Shown after the values are set, because Show copies BurnDuration to the flames.
            fire.Show();
        }

        base.OnCollisionWithTarget(target);
    }
}
