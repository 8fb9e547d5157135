/*
 * Builds the bursts and fires by listing particle styles and handing them to Emitting, which puts
 * them all in one ParticleEmitter on a new scene object. The three explosions get their common
 * layers from Blast and differ in its radius; the huge one puts a ring of dust and a column fed by
 * Rate before them. The other effects adjust the shared builders of Styles through with
 * expressions, which change a copy and leave other users of a builder alone. Where a layer must
 * keep renewing itself, Burst is set to 0 and Rate takes over.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

public static partial class Effects
{
    /// <summary>The blast of a grenade, a rocket or a shell.</summary>
    public static SceneObject Explosion() => Emitting(nameof(Explosion), Blast(1.05f));

    /// <summary>The blast of a vehicle or a barrel.</summary>
    public static SceneObject BigExplosion() => Emitting(nameof(BigExplosion), Blast(1.6f));

    /// <summary>The blast of the booster's bomb, which leaves a column of smoke.</summary>
    public static SceneObject HugeExplosion() => Emitting(
        nameof(HugeExplosion),
        [
            DustRing(18, 3.4f, 1.3f) with { Offset = new Vector3(0, -0.3f, 0), Life = (0.8f, 1.1f) },
            Cloud(0, 1.3f, Yellow, Orange, Ember, Soot, Ash, Ash) with
            {
                Rate = 22, Duration = 0.45f, Life = (0.9f, 1.3f), Spread = (0, 14), Speed = (6, 11), Drag = 3,
            },
            .. Blast(2.6f),
        ]);

    /// <summary>A bottle of fuel bursting.</summary>
    public static SceneObject FireBurst() => Emitting(
        nameof(FireBurst),
        Shockwave(1.7f, Orange),
        Cloud(8, 1, Yellow, Orange, Ember, Soot) with { Rise = (1, 2.2f) },
        Flames(0, 0.3f, 0.85f) with { Burst = 9, Speed = (5, 7), Drag = 5, Offset = default },
        Sparks(8, 1.6f, Yellow, Orange),
        Flash(1.5f, WhiteHot, 0.12f));

    /// <summary>Fire on the ground, for as long as it plays.</summary>
    public static SceneObject BurningGround() => Emitting(
        nameof(BurningGround),
        Stain(QuadShape.Scorch, 1.9f, Scorch.WithAlpha(0.55f), 0.5f) with
        {
            Burst = 0,
            Rate = 4,
            Angle = 0,
            AlphaOverLife = [0, 1, 0],
        },
        Stain(QuadShape.Glow, 1.6f, Ember, 0.5f) with
        {
            Burst = 0,
            Rate = 4,
            AlphaOverLife = [0, 0.8f, 0],
            Glow = 0.4f,
        },
        Flames(38, 1.35f, 0.9f) with { Life = (0.4f, 0.5f), Rise = (0.2f, 0.7f) },
        Motes(QuadShape.Disc, 1.2f, 0.09f, Yellow) with { Rate = 12, Rise = (2.5f, 4), Life = (0.4f, 0.5f) });

    /// <summary>A flask of poison bursting.</summary>
    public static SceneObject PoisonBurst() => Emitting(
        nameof(PoisonBurst),
        Stain(QuadShape.WideSplat, 1.35f, Venom.WithAlpha(0.7f), 2.3f),
        Shockwave(1.6f, Acid),
        Cloud(8, 1, Venom.Lighter(0.4f), Venom, Venom.Lighter(0.3f)) with
        {
            Life = (0.8f, 1.4f),
            Spread = (50, 105),
            Rise = (0.1f, 0.5f),
            AlphaOverLife = [1, 0.8f, 0.5f],
        },
        Droplets(9, 5, Acid),
        Motes(QuadShape.Bubble, 1.1f, 0.36f, Acid) with
        {
            Rate = 11,
            Duration = 1.3f,
            Offset = new Vector3(0, -0.3f, 0),
        },
        Flash(1.3f, Acid, 0.22f) with { Shape = QuadShape.SpikySplat });

    /// <summary>
    /// Distances and sizes grow with the radius, but delays and lives do not, so a bigger blast
    /// runs at the same pace. The number of sparks is cut to a whole number: radius 1.05 gives 9,
    /// 1.6 gives 14 and 2.6 gives 23. The debris takes 5 + 2 * radius, so it grows more slowly than
    /// the rest: 7.1, 8.2 and 10.2. The smoke starts 0.1 late, lies in the back layer and lives up
    /// to 1.05 against the fire's 0.62, so it is what remains when the fire has gone.
    /// </summary>
    private static ParticleStyle[] Blast(float radius) =>
    [
        Stain(QuadShape.Scorch, 0.95f * radius, Scorch.WithAlpha(0.5f), 2.2f),
        Shockwave(1.65f * radius, WhiteHot, 0.36f),
        Cloud(5, radius, Soot, Ash, Ash, Steam) with
        {
            Delay = 0.1f, Life = (0.7f, 1.05f), Spread = (30, 90), Rise = (0.6f, 1.5f),
            Layer = QuadLayer.Back,
        },
        Debris(6, 5 + (2 * radius), Soot.Darker(0.3f)),
        Cloud(9, 1.1f * radius, Yellow, Orange, Orange, Ember, Soot) with { Life = (0.42f, 0.62f), Spread = (10, 125) },
        Cloud(5, 0.8f * radius, WhiteHot, Yellow, Yellow, Orange) with { Life = (0.3f, 0.42f), Glow = 0.15f },
        Sparks((int)(9 * radius), 2.6f * radius, WhiteHot, Yellow, Orange),
        Flash(2.1f * radius, Yellow, 0.13f) with { Core = WhiteHot },
    ];
}
