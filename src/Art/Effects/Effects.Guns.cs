/*
 * Builds the effects of firing and of bullets striking. The three muzzle effects pair GunSmoke
 * with MuzzleFlame and differ in the count and sizes they pass; the cannon also widens the smoke
 * and adds sparks. These fire along +z, whereas the flame jet runs along +x and is fed by Rate
 * instead of a burst. Hit differs in returning its emitter rather than the scene object, for its
 * user to play.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    public static SceneObject Muzzle() => Emitting(nameof(Muzzle), GunSmoke(1, 0.3f), MuzzleFlame(0.6f, 0.1f));

    public static SceneObject ShotgunMuzzle() =>
        Emitting(nameof(ShotgunMuzzle), GunSmoke(3, 0.45f), MuzzleFlame(0.9f, 0.12f));

    public static SceneObject CannonMuzzle() => Emitting(
        nameof(CannonMuzzle),
        GunSmoke(7, 0.7f) with { Spread = (10, 70) },
        MuzzleFlame(1.3f, 0.16f),
        Sparks(6, 1.6f, Yellow, Orange) with { Axis = Vector3.UnitZ, Spread = (5, 30), Life = (0.2f, 0.4f) });

    /// <summary>The dirt that a missed bullet kicks up.</summary>
    public static SceneObject GroundHit() => Emitting(
        nameof(GroundHit),
        Cloud(3, 0.34f, Sand) with { Life = (0.3f, 0.45f), Spread = (0, 45) },
        Debris(3, 3.2f, Soil) with { Life = (0.3f, 0.4f), Size = (0.06f, 0.1f) });

    /// <summary>The spark of a bullet or a blow striking a soldier. It waits to be played.</summary>
    /// <remarks>It bursts at the shoulders and flies upward, so that it shows over the heads of a crowd.</remarks>
    public static ParticleEmitter Hit()
    {
        var shoulders = new Vector3(0, 0.42f, 0);
        // Emitting returns the scene object, so the emitter that it added is fetched from it
        // again.
        ParticleEmitter hit = Emitting(
            nameof(Hit),
            Flash(0.85f, Yellow, 0.15f) with { Core = Color.White, Offset = shoulders, Spread = Ball, Radius = 0.2f },
            Sparks(3, 1.3f, WhiteHot, Yellow) with
            {
                Life = (0.2f, 0.3f),
                Offset = shoulders,
                Spread = (5, 55),
                Radius = 0.25f,
                Size = 0.09f,
            })
            .Get<ParticleEmitter>();
        // Becoming active does not start the burst; the user has to play the emitter for each
        // strike.
        hit.PlaysOnEnable = false;
        return hit;
    }

    /// <summary>The flame thrower's jet, which streams along +x for as long as it plays.</summary>
    public static SceneObject FlameJet()
    {
        // At 44 puffs a second that live 0.42 on average, about 18 are in the air at once. Raising
        // Life therefore makes the jet both longer and denser.
        var fire = new ParticleStyle(QuadShape.Puff)
        {
            Rate = 44,
            Life = (0.36f, 0.48f),
            Axis = Vector3.UnitX,
            Spread = (0, 8),
            Speed = (9.5f, 11),
            Drag = 2.4f,
            Gravity = -4,
            Size = (0.7f, 0.95f),
            SizeOverLife = [0.18f, 0.55f, 0.85f, 1, 0.9f, 0.2f],
            Angle = AnyAngle,
            Spin = (-200, 200),
            ColorOverLife = [Yellow, Orange, Orange, Ember, Soot],
        };
        // The second flame keeps the speed of the first but lives 0.22 to 0.3, so its bright core
        // ends nearer the nozzle, and the front layer puts it over the outer fire.
        return Emitting(
            nameof(FlameJet),
            fire,
            fire with
            {
                Rate = 40,
                Life = (0.22f, 0.3f),
                Spread = (0, 5),
                Size = (0.4f, 0.55f),
                Layer = QuadLayer.Front,
                ColorOverLife = [WhiteHot, Yellow, Yellow, Orange],
                Glow = 0.25f,
            },
            Sparks(0, 2.6f, Yellow, Orange) with { Rate = 10, Axis = Vector3.UnitX, Spread = (6, 18), Gravity = -4 });
    }

    /// <summary>
    /// The width sets a range of sizes, not one size: 0.6 gives 0.54 to 0.69, so that repeated
    /// shots differ a little.
    /// </summary>
    private static ParticleStyle MuzzleFlame(float width, float life) => new(QuadShape.Muzzle)
    {
        Burst = 1,
        Life = life,
        Axis = Vector3.UnitZ,
        Size = (0.9f * width, 1.15f * width),
        Stretch = 1.15f,
        SizeOverLife = [0.8f, 1, 0.5f],
        ColorOverLife = [Yellow, Orange],
        Core = WhiteHot,
        Facing = QuadFacing.Launch,
        Layer = QuadLayer.Front,
    };

    /// <summary>
    /// Starts 0.04 after the flame and lies in the back layer, so the flash is seen first and stays
    /// uncovered. Puffs start within half the given radius, 0.225 for the shotgun's 0.45.
    /// </summary>
    private static ParticleStyle GunSmoke(int count, float radius) => Cloud(count, radius, Steam) with
    {
        Delay = 0.04f,
        Life = (0.3f, 0.44f),
        Axis = Vector3.UnitZ,
        Spread = (0, 30),
        Radius = 0.5f * radius,
        AlphaOverLife = [0.9f, 0.5f],
        Layer = QuadLayer.Back,
    };
}
