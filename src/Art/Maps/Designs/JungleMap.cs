/*
 * Lays out a clearing that is nearly symmetric about z = 0, with an avenue running from the road
 * to the temple between two pools. Compose paints the ground, then Pave and Raise set stones and
 * ruins, and Overgrow fills what is left with plants. Overgrow must come last, because its
 * scattering keeps clear of the footprints and reserved regions that exist by then. Enliven adds
 * fire to the braziers that Raise places.
 */
namespace Ovanti.Art;

/// <summary>A paved clearing in steaming jungle, before a temple that stands between two pools.</summary>
internal sealed class JungleMap : MapDesign
{
    /// <summary>
    /// Shared by Raise, which stands the braziers here, and Enliven, which lights them at
    /// Ruins.BrazierHeight.
    /// </summary>
    private static readonly Vector3[] Braziers = [new(-7.6f, 0, -2.5f), new(-7.6f, 0, 2.5f)];

    protected override SceneLighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.4f, 0.82f, 0.48f)),
        Sun = Color.Rgb(0xFFFAE4),
        Fill = Color.Rgb(0x98B0C4),
        Rim = Color.Rgb(0xF0FFD8),
        SkyTop = Color.Rgb(0x58C0C8),
        SkyHorizon = Color.Rgb(0x5CB8A8),
        Fog = Color.Rgb(0x5CB8A8),
        FogStart = 26,
        FogEnd = 70,
    };

    protected override void Compose(Scenery scenery)
    {
        Region road = Land.Road;
        // A box centred on x = -9 that reaches from about -16 to -2 and 1.5 to either side of z =
        // 0, with edges that the noise moves by up to about 0.2.
        Region avenue = (x, z) => Land.Box(x + 9, z, 7, 1.5f, 0.5f) + (0.2f * Land.Noise(x, z, 2, 4));
        // Taking the absolute value of z turns one box into two, centred on z = -7 and z = 7. The
        // noise uses the plain z, so the two outlines are not mirror images.
        Region pools = (x, z) =>
            Land.Box(x + 12.2f, MathF.Abs(z) - 7, 2.3f, 4.2f, 2) + (0.35f * Land.Noise(x, z, 3, 2));
        // The avenue and the road take the same two colours, so that they join without a seam.
        scenery.Ground
            .Prime(0x50AC50, 0x60BA54)
            .Coat(Land.Patches(2.4f, 0.2f, 11), 0x469E4C, 0x4EA84E)
            .Coat(Land.Patches(1.7f, 0.5f, 6), 0x64BC54, 0x70C456)
            .Coat(road.Grown(0.55f), 0x7CB050, 0x88B454)
            .Coat(road.Grown(0.09f), 0x88844C)
            .Coat(avenue, 0xAC9C6A, 0xB6A674)
            .Coat(road, 0xAC9C6A, 0xB6A674)
            .Coat(Land.Patches(1.5f, 0.45f, 2).Within(road), 0x9CA460, 0xA4A666)
            .Coat(pools.Grown(0.35f), 0x7C8450)
            .Coat(pools, 0xA8F0DC)
            .Coat(pools.Grown(-0.2f), 0x38C8B4, 0x48D2B8)
            .Coat(pools.Grown(-0.9f), 0x1FA8AC, 0x28B4B0);
        Pave(scenery);
        // Sprinkle tests its own region and not the reserved ones: lily pads stay 0.6 inside the
        // pools, and tufts follow the road's edge from 0.4 inside to 0.35 outside.
        scenery
            .Sprinkle(12, pools.Grown(-0.6f), (0.8f, 1.3f), Plants.LilyPad())
            .Sprinkle(80, road.Rim(-0.4f, 0.35f), (0.6f, 1.1f), Plants.Tuft(0x3C8C40, 0x84D058))
            .Dapple(170, Stains.Spots(0x184820, 0.14f), Stains.Spots(0xE8FF90, 0.14f));
        Raise(scenery);
        // Reserving earlier would also keep the dapples above off the road and the avenue. From
        // here on it holds back the plants that Overgrow scatters.
        Array.ForEach([road, avenue, pools.Grown(0.5f)], scenery.Reserve);
        Overgrow(scenery);
    }

    protected override void Enliven(SceneObject scenery)
    {
        Array.ForEach(Braziers, brazier => Ambience.Fire(scenery, brazier with { Y = Ruins.BrazierHeight }));
        Ambience.Specks(scenery, QuadShape.Glow, Color.Rgb(0xF0FF8C), 0.3f, 9, 0.8f, 0.3f);
    }

    /// <summary>What is left of the pavement: whole in places, gone in others.</summary>
    private static void Pave(Scenery scenery)
    {
        const float Pitch = 0.95f;
        Prop[] stones = [Rocks.Flagstone(0xCCC6A4), Rocks.Flagstone(0xC2BC98), Rocks.Flagstone(0xB6BC90)];
        var scatter = new Scatter(4);
        for (int row = -15; row <= 4; row++)
        {
            // Odd rows start half a pitch off, so that stones do not line up across the rows.
            for (float z = -22 + (row % 2 * Pitch / 2); z < 20; z += Pitch)
            {
                float x = row * Pitch * 0.9f;
                bool onAvenue = x < -3 && MathF.Abs(z) < 1.2f;

                // Little is left where the boards stand, so that their squares are easy to see.
                float wear = MathF.Abs(z) is > 1.8f and < 9.6f ? 0.6f : -0.6f;
                // The avenue is paved whatever the noise. The road is paved only 0.2 or more
                // inside its edge and where the noise beats the wear: at z = 5 it must exceed 0.6,
                // which is rare, but at z = 12 only -0.6.
                bool paved = onAvenue || (Land.Road(x, z) < -0.2f && Land.Noise(x, z, 2.2f, 7) > wear);
                // Leaves out about 15 in 100 stones. The draw is made only for paved spots, so a
                // change to the test above also changes which later stones are missing and how
                // they lie.
                if (paved && scatter.Next() < 0.85f)
                {
                    scenery.Place(scatter.Pick(stones), x, z, 360 * scatter.Next(), scatter.Next((0.85f, 1.15f)));
                }
            }
        }
    }

    private static void Raise(Scenery scenery)
    {
        var ruins = new Ruins(0xE0CCA4, 0xB4D474);
        (Prop tall, Prop stump) = (ruins.Column(2.1f), ruins.Column(0.9f));
        (Prop head, Prop wall, Prop brazier) = (ruins.Head(), ruins.Wall(), ruins.Brazier());
        Array.ForEach(Braziers, at => scenery.Place(brazier, at.X, at.Z));
        // A positive yaw turns a front from the cameras toward -z. Heads and gates in matching
        // pairs therefore take opposite yaws, -15 at z = -7.4 and 15 at z = 7.4, and both look in
        // toward the avenue.
        scenery
            .Place(ruins.Temple(), -19, 0, 0, 1)
            .Place(head, -15.8f, -7.4f, -15, 1.35f)
            .Place(head, -15.8f, 7.4f, 15, 1.35f)
            .Place(head, -9, -21.5f, -45, 1.3f)
            .Place(tall, -10.4f, -2.3f)
            .Place(tall, -10.4f, 2.3f, 40)
            .Place(stump, -13, -2.2f)
            .Place(tall, -13, 2.2f, 80)
            .Place(wall, -8.6f, -4.6f, 4)
            .Place(wall, -8.6f, 8.4f, 175)
            .Place(stump, -8.8f, -9, 30)
            .Place(stump, 6.1f, -4.6f, 10, 0.55f)
            .Place(ruins.Gate(), -13, -14.5f, -25, 1.1f)
            .Place(ruins.Gate(), -14, 14.5f, 25, 1.1f);
    }

    private static void Overgrow(Scenery scenery)
    {
        Prop[] trees =
            [Plants.Palm(0x1F8A4C, 0x6CCC50), Plants.Palm(0x2F9440, 0x9CDC50), Plants.Tree(0x187048, 0x4CB850)];
        Prop[] canopy = [Plants.FarTree(0x187048, 0x4CB850), Plants.FarTree(0x1F8058, 0x78C850)];
        // Most of these are also placed by index below, so a new plant belongs at the end.
        Prop[] undergrowth =
        [
            Plants.Fern(0x1F8A4C, 0x7CD858), Plants.Fern(0x18806C, 0x50D0A0), Plants.Fern(0x9C3C94, 0xF080B8),
            Plants.Bush(0x1F8048, 0x5CC050, 0xFFB030), Plants.Bush(0x187048, 0x4CB850),
            Rocks.Boulder(0x8C9488, 0x8CC860),
        ];
        // Trees are scattered before the undergrowth, so that they claim their room while there is
        // still some; the other way round, fewer would fit. Clumps picks one prop for each clump,
        // so a clump of flowers has a single colour, and 40 clumps of 3 give at most 120 tufts.
        scenery
            .Place(undergrowth[2], 5.8f, -4.3f, 0, 0.75f)
            .Place(undergrowth[5], 5.8f, -3.2f, 30, 0.5f)
            .Place(undergrowth[3], 5.9f, -1.2f, 0, 0.5f)
            .Place(undergrowth[0], 5.8f, 1.1f, -15, 0.6f)
            .Place(undergrowth[1], 5.8f, 3, 0, 0.65f)
            .Place(undergrowth[2], 5.7f, 4.6f, 50, 0.7f)
            .Clumps(8, 4, (5, 5.8f), (-6, 6), (0.7f, 1), Plants.Flower(0xFFB030), Plants.Flower(0xF080B8))
            .Scatter(38, (-23, -10), (-30, 30), (0.9f, 1.4f), trees)
            .Scatter(14, (-12, 6), (-28, -18), (0.9f, 1.4f), trees)
            .Scatter(8, (-12, 4), (19, 28), (0.9f, 1.4f), trees)
            .Scatter(70, (-32, -22), (-42, 38), (1.5f, 2.3f), canopy)
            .Scatter(20, (-22, 4), (-40, -28), (1.5f, 2.3f), canopy)
            .Scatter(70, (-17, -7), (-26, 24), (0.8f, 1.5f), undergrowth)
            .Scatter(22, (-6, 9), (-22, -12), (0.7f, 1.3f), undergrowth)
            .Scatter(20, (6.1f, 7.4f), (-9, 9), (0.6f, 1), undergrowth)
            .Scatter(10, (-9, 7), (-15, 12), (0.9f, 1.4f), Plants.Mushroom(0xB678FF))
            .Clumps(40, 3, (-9, 8), (-20, 17), (0.8f, 1.3f), Plants.Tuft(0x2F8440, 0x84D058))
            .Clumps(16, 3, (-8, 7), (-16, 14), (0.7f, 1.1f), Plants.Flower(0xFFB030), Plants.Flower(0xFFF0F6));
    }
}
