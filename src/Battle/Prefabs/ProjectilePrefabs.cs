/*
 * Builds a new, loose object on each call. A look gets its hit component, and the shot and thrown
 * kinds go through shared helpers: Flying adds the body and the bullet, Round makes that bullet a
 * BazookaBullet, and Falling adds gravity and a trail on top of Flying. The methods themselves are
 * handed to guns, attacks and pools as factories.
 */
namespace Ovanti.Battle;

/// <summary>The prefabs of everything that is shot, thrown or dropped: a look, a body and a hit model.</summary>
public static class ProjectilePrefabs
{
    /// <summary>Throws fall a little faster than life, which keeps them snappy.</summary>
    private const float ThrowGravityScale = 1.4f;

    /// <summary>
    /// Handed to BulletTrailController, which keeps a thrown projectile's trail off for this long
    /// after it is enabled.
    /// </summary>
    private const float SecondsToClearHand = 0.05f;
    private const int PreloadedBursts = 5;

    // Each is longer than its flight in one step, so that it cannot pass through a soldier unnoticed.
    private static readonly Vector3 BulletSize = new(0.14f, 0.14f, 0.3f);
    private static readonly Vector3 SniperBulletSize = new(0.14f, 0.14f, 0.55f);
    private static readonly Vector3 RoundSize = new(0.2f, 0.2f, 0.4f);
    private static readonly Vector3 ThrownSize = new(0.25f);
    private static readonly Vector3 PuffSize = new(0.8f);

    public static UnitBullet Bullet() => Flying(ProjectileLooks.Bullet(), new ProjectileBullet { Size = BulletSize });

    public static UnitBullet Pellet() => Flying(ProjectileLooks.Pellet(), new ShotgunBullet { Size = BulletSize });

    public static UnitBullet SniperBullet() =>
        Flying(ProjectileLooks.SniperBullet(), new SniperBullet { Size = SniperBulletSize });

    /// <summary>
    /// Has no model, just an empty object whose hits depend on the 0.8 size.
    /// </summary>
    public static UnitBullet Flame() =>
        Flying(new SceneObject(nameof(Flame)), new FlameThrowerBullet { Size = PuffSize });

    public static BazookaBullet Rocket() => Round(ProjectileLooks.Rocket());

    public static BazookaBullet Shell() => Round(ProjectileLooks.Shell());

    public static BazookaBullet Cannonball() => Round(ProjectileLooks.Cannonball());

    public static BomberBullet Grenade() =>
        Falling(ProjectileLooks.Grenade(), new BomberBullet(Burst(Effects.Explosion)) { Size = ThrownSize });

    public static BomberBullet BoosterBomb() =>
        Falling(ProjectileLooks.BoosterBomb(), new BomberBullet(Burst(Effects.HugeExplosion)) { Size = ThrownSize });

    public static MolotovBullet Molotov() =>
        Falling(ProjectileLooks.Bottle(), new MolotovBullet(Burst(Effects.FireBurst)) { Size = ThrownSize });

    public static ScientistBullet PoisonFlask() =>
        Falling(ProjectileLooks.PoisonFlask(), new ScientistBullet(Burst(Effects.PoisonBurst)) { Size = ThrownSize });

    public static NurseHealingBullet HealingFlask() =>
        Falling(ProjectileLooks.HealFlask(), new NurseHealingBullet { Size = ThrownSize });

    /// <summary>
    /// The flames component is added first, inside the argument, because MolotovBurning sets its
    /// duration and shows it.
    /// </summary>
    public static MolotovBurning BurningGround()
    {
        SceneObject fire = Effects.BurningGround();
        return fire.Add(new MolotovBurning(fire.Add<AutoHideParticles>()));
    }

    public static EngineerBomb Barrel() => ProjectileLooks.Barrel().Add<EngineerBomb>();

    /// <summary>
    /// The kit's look must already carry an Animator, since none is added here.
    /// </summary>
    public static BoosterMedkitBullet Medkit()
    {
        SceneObject kit = ProjectileLooks.MedKit();
        return kit.Add(new BoosterMedkitBullet(kit.Get<Animator>()));
    }

    public static AutoHideParticles HealCircle() => Effects.HealCircle().Add<AutoHideParticles>();

    private static EffectSource Burst(Prefab effect) => EffectSource.Explosion(effect, PreloadedBursts);

    /// <summary>
    /// Rocket, shell and cannonball differ only in look; the size and the burst are the same.
    /// </summary>
    private static BazookaBullet Round(SceneObject look) =>
        Flying(look, new BazookaBullet(Burst(Effects.Explosion)) { Size = RoundSize });

    private static T Flying<T>(SceneObject look, T bullet)
        where T : UnitBullet
    {
        // The body goes on first, so that it is there when the bullet joins the object.
        look.Add<Body>();
        return look.Add(bullet);
    }

    /// <summary>
    /// Flying has to run first, because the gravity acts on the bullet's body. The look must bring
    /// its own Trail.
    /// </summary>
    private static T Falling<T>(SceneObject look, T bullet)
        where T : UnitBullet
    {
        Flying(look, bullet);
        look.Add(new GravityForce(bullet.Body, ThrowGravityScale));
        look.Add(new BulletTrailController(look.Get<Trail>(), SecondsToClearHand));
        return bullet;
    }
}
