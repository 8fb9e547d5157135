/*
 * Builds a quay as a strip along z with water on both sides, then fills it in passes: Pave lays
 * the ground and its markings, Ripple lights the water, Moor sets ships and the far town, and
 * Stock piles up cargo. The edge constants tie the passes together, so moving an edge moves the
 * water, kerbs and ripples with it, but not the props set by plain numbers. Each pass that needs
 * chance makes its own Scatter, apart from the random source inside Scenery.
 */
namespace Ovanti.Art;

/// <summary>A lamplit quay at night, with a freighter alongside and the town across the water.</summary>
internal sealed class HarborMap : MapDesign
{
    private const float QuayEdge = -9.9f;
    private const float NearEdge = 6.4f;
    private const float FarShore = -31;
    private const float SlabSize = 1.6f;
    private const uint Yellow = 0xFFC838;

    private static readonly Color Lamplight = Color.Rgb(0xE0A040);
    private static readonly Color Floodlight = Color.Rgb(0xB08C40);
    private static readonly Color Flags = Color.Rgb(0xD0BC9C);
    private static readonly Color Bricks = Color.Rgb(0xC0805C);
    private static readonly Color Grime = Color.Rgb(0x70687C);
    private static readonly Vector3 Beacon = new(-18, 0, 9.5f);
    /// <summary>
    /// The feet of the lamps. Compose and Enliven both raise them to Docks.LampHeight, so the baked
    /// light and the glow meet at the lamp's head.
    /// </summary>
    private static readonly Vector3[] Lamps =
    [
        new(-6.9f, 0, -3.4f), new(-7.4f, 0, 4.2f), new(-8.6f, 0, -10), new(-8.6f, 0, 10), new(0.9f, 0, -18),
        new(-8.6f, 0, -21),
    ];

    private static readonly Color[] CargoColors =
        [Color.Rgb(0xF08A24), Color.Rgb(0x2FBF9C), Color.Rgb(0xF5C838), Color.Rgb(0xA070E0), Color.Rgb(0xE4E8F0)];

    protected override SceneLighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.5f, 0.78f, 0.42f)),
        Sun = Color.Rgb(0xF4F0F4),
        Fill = Color.Rgb(0x8088C8),
        Rim = Color.Rgb(0xA8D0FF),
        SkyTop = Color.Rgb(0x0E1438),
        SkyHorizon = Color.Rgb(0x2C3474),
        Fog = Color.Rgb(0x2C3474),
        FogStart = 24,
        FogEnd = 90,
    };

    protected override void Compose(Scenery scenery)
    {
        scenery.Light.Dusk = Color.Rgb(0xA0B0E8);
        Camps.CastFirelight(scenery);
        Prop lamp = Docks.Lamp();
        foreach (Vector3 at in Lamps)
        {
            // Place returns the scenery, which gives access to its Light. Props are shaded only
            // when the scenery is baked, so a lamp also lights what was placed before it.
            scenery.Place(lamp, at.X, at.Z).Light.AddLamp(at with { Y = Docks.LampHeight }, Lamplight, 6);
        }

        // Floodlights behind the cameras keep the fighting in view.
        scenery.Light.AddLamp(new Vector3(0.5f, 4, -5), Floodlight, 10);
        scenery.Light.AddLamp(new Vector3(0.5f, 4, 5), Floodlight, 10);
        // The smaller of two distances joins two regions, here the water beyond either edge. At x
        // = -12 it is min(-2.1, 18.4) = -2.1, in the water; at x = 0 it is min(9.9, 6.4) = 6.4, on
        // the quay.
        Region water = (x, _) => MathF.Min(x - QuayEdge, NearEdge - x);
        scenery.Ground
            .Prime(0x60657C, 0x686C84)
            .Coat(water, 0x1F5C9C, 0x3480C0);
        // Keeps the cargo that Stock scatters from landing in the water. Place and Row ignore
        // reservations, so ships, buoys and ripples can still go there.
        scenery.Reserve(water);
        Pave(scenery);
        Ripple(scenery);
        Moor(scenery);
        Stock(scenery);
    }

    protected override void Enliven(SceneObject scenery)
    {
        Array.ForEach(Lamps, lamp => Ambience.Lamplight(scenery, lamp with { Y = Docks.LampHeight }, 2));
        Ambience.Lamplight(scenery, Beacon with { Y = Docks.BeaconHeight }, 4);
        Ambience.Glints(scenery, new Vector3(-20, 0, 4), 9, 12);
    }

    private static void Pave(Scenery scenery)
    {
        Prop slab = Docks.Slab(SlabSize - 0.06f);
        var scatter = new Scatter(7);
        // Rows run from x = -8.8 to 5.6. Odd rows shift by half a slab to stagger the joints; the
        // remainder is -1 for negative odd rows, which shifts them the other way but gives the
        // same pattern.
        for (int row = -5; row <= 4; row++)
        {
            for (int column = -20; column <= 16; column++)
            {
                (float x, float z) = ((row - 0.5f) * SlabSize, (column + (row % 2 * 0.5f)) * SlabSize);
                Color stone = Land.Road(x, z) < 0 ? Flags : Bricks;
                var worn = Color.Lerp(stone, Grime, 0.3f * scatter.Next());
                scenery.Place(slab, x, z + (SlabSize / 2), tint: worn);
            }
        }

        Prop dash = Stains.Bar(Yellow, 0.85f, 1, 0.13f);
        // The larger of two distances keeps only what both regions share: the quay less a margin
        // of 1 at each edge, or -8.9 < x < 5.4.
        Region quay = (x, _) => MathF.Max(QuayEdge + 1 - x, x + 1 - NearEdge);
        // Row divides its length by the count, so both must change together to keep the spacing:
        // 80 / 40 and 56 / 28 give kerbs every 2 units, and 56 / 14 a bollard every 4.
        scenery
            .Tracks(Stains.Tread(0x101428, 0.16f), -1.4f, 1.5f)
            .Sprinkle(36, quay, (0.7f, 1.2f), Stains.Crack(0x101428, 0.22f))
            .Sprinkle(110, quay, (0.5f, 1.3f), Stains.Spots(0x101428, 0.16f))
            .Place(Stains.Ring(Yellow, 0.6f, 1.7f, 0.14f), 0, 0)
            .Place(Stains.Anchor(0xFFFFFF, 0.5f), 0, 0)
            .Place(Docks.Manhole(), 2.9f, 1.7f)
            .Place(Docks.Manhole(), -4.9f, -4.1f)
            .Row(dash, (-3.7f, -32), (-3.7f, 24), 35)
            .Row(dash, (3.7f, -32), (3.7f, 24), 35)
            .Row(Docks.Railway(), (4.9f, -22), (4.9f, 14), 18)
            .Row(Docks.Kerb(), (QuayEdge, -50), (QuayEdge, 30), 40)
            .Row(Docks.Kerb(), (NearEdge, -34), (NearEdge, 22), 28)
            .Row(Docks.Bollard(), (QuayEdge + 0.6f, -30), (QuayEdge + 0.6f, 26), 14);
    }

    /// <summary>Moonlight all over the water, and a broken streak under each of the town's lights.</summary>
    private static void Ripple(Scenery scenery)
    {
        (Prop moonlit, Prop lamplit) = (Stains.Ripple(0xB0E4FF, 0.3f), Stains.Ripple(0xFFD070, 0.5f));
        var scatter = new Scatter(3);
        for (int i = 0; i < 220; i++)
        {
            (float x, float z) = (scatter.Next((FarShore, QuayEdge)), scatter.Next((-38, 34)));
            scenery.Place(moonlit, x, z, 0, scatter.Next((0.5f, 1.3f)));
        }

        for (int i = 0; i < 50; i++)
        {
            scenery.Place(moonlit, NearEdge + scatter.Next((0.5f, 3)), scatter.Next((-14, 9)), 0, 0.4f);
        }

        for (float z = -40; z < 36; z += 2.7f)
        {
            float length = scatter.Next((3, 9));
            for (float along = 0; along < length; along += 1.1f)
            {
                // Draws the streak toward z = 0 as it nears the quay: 4.4 along, a streak from z =
                // -40 has come to about -36.1, before the jitter. Its ripples shrink meanwhile
                // from 1.1 toward 0.3.
                float nearer = (z * (1 - (along / 45))) + (0.3f * scatter.NextSigned());
                scenery.Place(lamplit, FarShore + along, nearer, 0, 1.1f - (0.8f * along / length));
            }
        }
    }

    private static void Moor(Scenery scenery)
    {
        (Prop container, Prop buoy, Prop rock) = (Docks.Container(), Docks.Buoy(), Rocks.Boulder(0x555C78, 0x9098B0));
        scenery
            .Place(Docks.Ship(0x2F4470), -14.5f, -7)
            .Place(Docks.Ship(0x2FBF9C), -13, 6.2f, 12, 0.4f)
            .Place(Docks.Ship(0x8C4A3C), -24, 24, -10, 0.9f)
            .Place(Docks.Ship(0xE4E8F0), -22, -28, 5, 0.7f)
            .Place(Docks.Lighthouse(), Beacon.X, Beacon.Z)
            .Place(rock, Beacon.X + 0.9f, Beacon.Z + 1, 0, 1.7f)
            .Place(rock, Beacon.X + 1.1f, Beacon.Z - 0.7f, 80, 1.4f)
            .Place(buoy, -18, 2)
            .Place(buoy, -13.5f, 13.5f)
            .Place(buoy, -15, -19);
        scenery.Light.AddLamp(new Vector3(-12, 3, -5), Lamplight, 6);
        for (int i = 0; i < 4; i++)
        {
            // Two by two on the deck, raised by 1. Integer division picks the row, so i = 3 stands
            // at x = -13.9, z = -9.2.
            scenery.Place(container, -15.1f + (i % 2 * 1.2f), -6.4f - (i / 2 * 2.8f), 0, 0.9f, CargoColors[i], 1);
        }

        Prop[] waterfront =
        [
            Docks.Townhouse(2, 0xF0B070, 0xB8503C), Docks.Townhouse(3, 0x70C8B8, 0x40508C),
            Docks.Townhouse(2, 0xF4E4C8, 0x2F8C84), Docks.Townhouse(3, 0xE88C84, 0x684880),
        ];
        Prop[] towers = [Docks.Townhouse(4, 0x8C84C0, 0x40407C), Docks.Townhouse(5, 0x6C7CB0, 0x38406C)];
        var scatter = new Scatter(5);
        for (float z = -62; z < 52; z += 3.3f)
        {
            // The towers stand behind the houses and 1.6 further along, about half a step, so that
            // they show between them.
            scenery
                .Place(scatter.Pick(waterfront), FarShore - 2 - scatter.Next(), z, 12 * scatter.NextSigned())
                .Place(scatter.Pick(towers), FarShore - 7, z + 1.6f, 0, 1.1f);
        }
    }

    private static void Stock(Scenery scenery)
    {
        Prop container = Docks.Container();
        var scatter = new Scatter(2);
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Three rows of six on each side, the later rows farther out: stack 8 is the third of
            // the second row, at x = -2.8 and 26.5 or more from the middle.
            for (int stack = 0; stack < 18; stack++)
            {
                float x = -7.6f + (stack % 6 * 2.4f);
                float z = side * (22.5f + (stack / 6 * 4) + scatter.Next());
                // The limit is drawn anew for each level. The cast adds 1 when the draw is above
                // about 0.59 and otherwise 0, so the nearest row is one or two high and the
                // farthest three or four, rising away from the field.
                for (int level = 0; level <= (stack / 6) + (int)(scatter.Next() * 1.7f); level++)
                {
                    Color color = scatter.Pick(CargoColors);
                    scenery.Place(container, x, z, 5 * scatter.NextSigned(), 1, color, level * Docks.ContainerHeight);
                }
            }
        }

        Prop[] cargo = [Supplies.Crates(), Supplies.Drums(0xF08A24), Supplies.Drums(0x2FBF9C), Docks.Cone()];
        // The crane is placed first, so that its footprint is known when the cargo looks for room.
        scenery
            .Place(Docks.Crane(), -8.5f, -0.4f, 195, 0.8f)
            .Scatter(12, (-9, -7), (-22, 22), (0.75f, 1), cargo)
            .Scatter(8, (-6, 8), (-21, -13), (0.8f, 1), cargo);
    }
}
