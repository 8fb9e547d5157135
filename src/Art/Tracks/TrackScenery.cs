/*
 * Offers two ready sceneries, a road and a yard, each pairing a lighting with a mesh that is built
 * when first read. Replace hides what a map shows, then sets the lighting and adds the mesh.
 * BuildAvenue and BuildYard fill a TrackBuilder in the same order: land, blotches, paving through
 * Pave, props at set places, and last the random scatter. Distances along x are measured from the
 * middle of the track and mostly used on both sides.
 */
namespace Ovanti.Art;

/// <summary>The scenery of a mini-game, which is seen along +z and so cannot share a battle's map.</summary>
public sealed class TrackScenery
{
    /// <summary>
    /// Held here rather than built per map, so that every map given this scenery shares one mesh.
    /// </summary>
    private readonly Lazy<Mesh> _mesh;
    private readonly SceneLighting _lighting;

    private TrackScenery(Func<Mesh> build, uint haze)
    {
        _mesh = new Lazy<Mesh>(build);
        _lighting = new SceneLighting
        {
            SunDirection = Vector3.Normalize(new Vector3(0.4f, 0.8f, -0.45f)),
            Fog = Color.Rgb(haze),
            FogStart = 28,
            FogEnd = 100,
        };
    }

    /// <summary>A paved road through woods, from blue's camp to red's.</summary>
    public static TrackScenery Avenue { get; } = new(BuildAvenue, haze: 0xC4E8F0);

    /// <summary>A drill yard in the desert.</summary>
    public static TrackScenery Yard { get; } = new(BuildYard, haze: 0xFFE9C4);

    /// <summary>Takes the place of all that a map shows, unless it has already.</summary>
    public void Replace(Scene map)
    {
        // The lighting doubles as the mark that the swap is done. If something else changed it,
        // the next call would hide the children and add the mesh again.
        if (map.Lighting == _lighting)
        {
            return;
        }

        // The old children are switched off before the new object is added, so that it is not
        // hidden along with them.
        foreach (SceneObject scenery in map.Root.Children)
        {
            scenery.SetActive(false);
        }

        map.Lighting = _lighting;
        map.Add(nameof(TrackScenery)).Add(new MeshRenderer(_mesh));
    }

    private static Mesh BuildAvenue()
    {
        const int Start = -38;
        const int End = 62;
        var track = new TrackBuilder(land: 0x7ECA48);
        track.Mottle(90, (6, 30), (Start, 90), 0x8CD350);
        // The kerb's outer edge lies 0.445 beyond the half width, here at 4.945, so scatter that
        // is to stay off the road starts farther out, as the flowers do at 5.2.
        Pave(track, halfWidth: 4.5f, Start, End, (0xEADBB8, 0xE2D0A8), kerb: 0xFFB02E);

        (Prop fence, Prop banner) = (Supplies.Fence(Supplies.Wood, 0xE8BC80), Supplies.Banner());
        for (int z = Start; z < End; z += 2)
        {
            // Each fence is centred on its two-unit step, and the quarter turn runs it along the
            // road.
            track.Pair(fence, 6, z + 1, yaw: 90);
            // Start is not a multiple of 8, so the first banners belong to step -32 and stand at
            // -28. The last blue pair is at 20 and the first red one at 28.
            if (z % 8 == 0)
            {
                track.Pair(banner, 5.4f, z + 4, tint: z < 24 ? UnitModels.Blue : UnitModels.Red);
            }
        }

        track.Pair(Supplies.Tent(), 8, -27, yaw: 50, tint: UnitModels.Blue);
        track.Pair(Supplies.Watchtower(), 7.4f, 52, scale: 1.3f, tint: UnitModels.Red);
        // At 3 from the middle and just past the last paving, these two tents close off the far
        // end of the road.
        track.Pair(Supplies.Tent(), 3, End + 2, scale: 1.4f, tint: UnitModels.Red);
        (int, int) length = (Start + 14, 80);
        Prop pine = Plants.Pine(0x2A8A52, 0x4DB45E);
        track.Line(
            60, (8.5f, 13), length, 1.3f, Plants.Tree(0x2F9447, 0x7FD44E), Plants.Tree(0xEE86B4, 0xFFD0E4), pine);
        track.Line(
            130, (14, 34), (-22, 95), 1.8f, Plants.FarTree(0x2F9447, 0x7FD44E), Plants.FarTree(0x3FA040, 0xA6DE50));
        track.Line(
            60, (6.7f, 10), (Start, End), 0.9f, Plants.Bush(0x3A9C42, 0x86D650), Rocks.Boulder(0x9A9CA8, 0xDADCE0));
        track.Line(200, (5.2f, 11), (Start, End), 1.3f, Plants.Flower(0xFFFFFF), Plants.Tuft(0x56A83A, 0xA2DE5A));
        // The hills may come as near as 0 to the middle, since they begin at 76, well past the end
        // of the road.
        track.Line(14, (0, 30), (76, 92), 1.6f, Rocks.Hill(0x4FA648, 0x8ED458));
        return track.Build();
    }

    private static Mesh BuildYard()
    {
        var track = new TrackBuilder(land: 0xF0CC84);
        track.Mottle(30, (7, 18), (-12, 12), 0xF6D896);
        Pave(track, halfWidth: 5.8f, -12, 12, (0xC9A878, 0xC4A170), kerb: 0x2FB8B0);

        var ruins = new Ruins(0xE8D2A8, 0xFFF0CC);
        for (int z = -6; z <= 6; z += 4)
        {
            // Of the steps -6, -2, 2 and 6, the outer two divide by 3 and get the larger column,
            // the inner two the smaller.
            track.Pair(ruins.Column(z % 3 == 0 ? 1.8f : 1.1f), 7, z);
        }

        track.Pair(Supplies.Tent(), 8.8f, -4.4f, yaw: 50, tint: UnitModels.Blue);
        track.Pair(Supplies.Tent(), 9, 4.2f, yaw: 40, tint: UnitModels.Red);
        track.Pair(Supplies.Crates(), 8.4f, 0);
        // Unlike the other props here, the sandbags stand on the paving, inside its half width of
        // 5.8.
        track.Pair(Supplies.Sandbags(), 4.4f, 6.6f);
        track.Line(14, (10.5f, 17), (-8, 9), 1.2f, Plants.Palm(0x2F9447, 0x7FD44E), Plants.Cactus());
        track.Line(36, (7.4f, 17), (-10, 9), 0.8f, Plants.BarrelCactus(), Rocks.Boulder(0xC08858, 0xEDBE88));
        track.Line(60, (6.6f, 17), (-10, 9), 1.2f, Plants.Tuft(0xA89848, 0xD8CC70), Rocks.Pebble(0xC08858, 0xEDBE88));
        return track.Build();
    }

    private static void Pave(TrackBuilder track, float halfWidth, int from, int to, (uint, uint) stones, uint kerb)
    {
        const int Lanes = 6;
        float width = 2 * halfWidth / Lanes;
        // Rows are two units deep, so the span from start to end must be even; 0 to 3 would pave
        // as far as 4.
        for (int z = from, row = 0; z < to; z += 2, row++)
        {
            for (int lane = 0; lane < Lanes; lane++)
            {
                // With a half width of 4.5 a lane is 1.5 wide, and the first stone is centred at
                // -3.75.
                Shape stone = Shape.Box(width, 0.2f, 2).At(((lane + 0.5f) * width) - halfWidth, -0.12f, z + 1);
                track.Add(stone, (lane + row) % 2 == 0 ? stones.Item1 : stones.Item2);
            }

            // Slightly shorter than its row, the kerb stone leaves a gap of 0.04 before the next
            // one.
            Shape edge = Shape.Box(0.45f, 0.4f, 1.96f, 0.12f).At(halfWidth + 0.22f, 0.02f, z + 1);
            uint color = row % 2 == 0 ? kerb : 0xFFFFFF;
            track.Add(edge, color);
            track.Add(edge.Mirrored(), color);
        }
    }
}
