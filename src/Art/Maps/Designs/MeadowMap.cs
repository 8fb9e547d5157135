/*
 * Composes a summer meadow in two stages: Compose fills a scenery that is baked into meshes, and
 * Enliven adds the moving parts to each scene that is built. Compose paints the ground, reserves
 * the water, has Settle put up buildings and fences, reserves the road, lane and clearings, and
 * ends with Plant. Both stages share Mill: Settle places the tower there and Enliven hangs the
 * sails on it. The regions are functions of x and z that fall below zero inside their shape.
 */
namespace Ovanti.Art;

/// <summary>Pasture on a summer afternoon, with a stream, a mill and a hamlet behind the fence.</summary>
internal sealed class MeadowMap : MapDesign
{
    private const float SailRadiansPerSecond = 0.5f;

    private static readonly Vector3 Mill = new(-18, 0, -5.5f);
    /// <summary>
    /// Lazy, so that adding the renderer does not itself build the mesh, and static, so that all
    /// scenes of this map share one.
    /// </summary>
    private static readonly Lazy<Mesh> Sails = new(Buildings.WindmillSails);

    /// <summary>
    /// The same lighting goes into the bake and onto the live scene, and the baked solids are drawn
    /// unlit.
    /// </summary>
    protected override SceneLighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.42f, 0.8f, -0.5f)),
        Sun = Color.Rgb(0xFFF9EA),
        Fill = Color.Rgb(0xA2B0D2),
        Fog = Color.Rgb(0xC4E8F0),
        FogStart = 24,
        FogEnd = 100,
    };

    protected override void Compose(Scenery scenery)
    {
        Region road = Land.Road;
        Region stream = Stream;
        // A wavy band 0.7 to either side of its middle line, cut off at x = -2 because the larger
        // of the two terms must be negative. At x = -12 the sine is zero, so the middle lies at z
        // = 2.5.
        Region lane = (x, z) => MathF.Max(MathF.Abs(z - 2.5f - MathF.Sin(0.5f * (x + 12))) - 0.7f, x + 2);
        Region brook = Land.Brook;
        // Coats go from the widest to the narrowest: a bank, a pale edge, then deeper water.
        // Reversed, the wide coats would cover the narrow ones. The water also comes after the
        // lane, so the stream cuts through it and the bridge closes the gap.
        scenery.Ground
            .Prime(0x7ECA48, 0x90D452)
            .Coat(Land.Patches(2.6f, 0.2f, 2), 0x70BC44, 0x7AC448)
            .Coat(Land.Patches(1.7f, 0.5f, 5), 0x8ED252, 0x98D857)
            .Coat(road.Grown(0.5f), 0x9CCE54, 0xA8D05A)
            .Coat(road.Grown(0.09f), 0xB8A060)
            .Coat(lane, 0xD2B57A, 0xDAC086)
            .Coat(road, 0xD2B57A, 0xDAC086)
            .Coat(Land.Patches(1.6f, 0.3f, 8).Within(road.Grown(-0.4f)), 0xCDAE74, 0xD3B67C)
            .Coat(brook.Grown(0.2f), 0xDCCB92)
            .Coat(brook, 0xD6F6FA)
            .Coat(brook.Grown(-0.14f), 0x4AC2EA, 0x68D8EE)
            .Coat(stream.Grown(0.45f), 0xDCCB92)
            .Coat(stream, 0xD6F6FA)
            .Coat(stream.Grown(-0.2f), 0x56CDEB, 0x68D8EE)
            .Coat(stream.Grown(-0.6f), 0x42BCE8, 0x4AC2EA);
        scenery.Reserve(stream.Grown(0.2f));
        scenery.Sprinkle(14, brook.Grown(-0.3f), (0.5f, 0.8f), Plants.LilyPad());
        scenery.Reserve(brook);
        Settle(scenery);

        Prop[] stones = [Rocks.Pebble(0xA89670, 0xCDBB92), Rocks.Pebble(0xB9B4AC, 0xEDE6D4)];
        scenery
            .Tracks(Stains.Tread(0x6A4420, 0.13f), -0.9f, 1.3f)
            .Sprinkle(90, road.Grown(-0.4f), (0.5f, 1.2f), Stains.Spots(0x6A4420, 0.11f), Stains.Spots(0xFFF4D0, 0.2f))
            .Sprinkle(36, road, (0.5f, 1.1f), stones)
            .Sprinkle(40, stream.Rim(0, 0.4f), (1.2f, 2.4f), stones[1])
            .Sprinkle(80, road.Rim(-0.15f, 0.35f), (0.6f, 1.1f), Plants.Tuft(0x62AC3C, 0xA2DE5A));
        scenery.Reserve(road);
        scenery.Reserve(lane);
        // This clearing and the next lie partly in the strip from x = -24 to -14.5 where Plant
        // scatters trees, so they must be reserved before it runs.
        scenery.Reserve(Land.Oval(-16, -13, 2.5f, 2.5f));
        scenery.Reserve(Land.Oval(-17, 5, 4, 7.5f));
        Plant(scenery);
    }

    protected override void Enliven(SceneObject scenery)
    {
        Clock clock = scenery.World.Clock;
        // The angle is wrapped to one turn before it is narrowed to float, so the float stays
        // small however long the clock runs. At time 20 it is 10 radians, which wraps to about
        // 3.72; a full turn takes about 12.6 units of time.
        var turning = new RigidPose(
            () => Matrix4x4.CreateRotationZ((float)(clock.Time * SailRadiansPerSecond % Math.Tau)));
        Transform sails = scenery.AddChild(nameof(Sails)).Add(new MeshRenderer(Sails) { Pose = turning }).Transform;
        sails.Rotation = Rotations.Yaw(Scenery.FacingYaw);
        // The hub is given for an unturned mill, so it needs the same turn as the tower. Settle
        // places the tower with no yaw of its own; give it one and the sails must get it too.
        sails.Position = Mill + Buildings.WindmillHub.Rotated(sails.Rotation);
        Ambience.Specks(scenery, QuadShape.Disc, Color.Rgb(0xFFFFE0, 0.8f), 0.07f, 6, 0.8f, 0.25f);
    }

    /// <summary>
    /// The sine makes the stream wind and the square bends it toward negative x at both ends. The
    /// 0.6 rounds off the middle, where the value is -1.1 instead of -1.7, and leaves water about
    /// 1.59 to either side. At z = 2.5 the middle lies near x = -12.4, where the bridge stands.
    /// </summary>
    private static float Stream(float x, float z) =>
        float.Hypot(x + 12.6f + (1.1f * MathF.Sin((0.3f * z) + 2.6f)) + (0.008f * z * z), 0.6f) - 1.7f;

    private static void Settle(Scenery scenery)
    {
        var glass = Paint.Rgb(0x6FC8F0, glow: 0.4f);
        Prop tiled = Buildings.Cottage(0xFFF3DC, 0xE0703C, glass);
        Prop thatched = Buildings.Cottage(0xFFE6C0, 0xE8B84A, glass);
        (Prop fence, Prop hay) = (Supplies.Fence(Supplies.Wood, 0xE8BC80), Buildings.HayBale());
        // The first two fence rows leave z = 2 to 4.6 open, because the lane passes there: at x =
        // -8 its middle is near z = 3.4.
        scenery
            .Place(Buildings.Windmill(), Mill.X, Mill.Z)
            .Place(Buildings.Bridge(), -12.4f, 2.5f)
            .Place(tiled, -18.5f, 6.5f, 28)
            .Place(thatched, -21, 11.5f, -35)
            .Place(tiled, -23, -0.8f, -25)
            .Place(thatched, -19.5f, -14.5f, -20)
            .Row(fence, (-8, -10), (-8, 2), 6)
            .Row(fence, (-8.2f, 4.6f), (-8.6f, 12.6f), 4)
            .Row(fence, (-8.5f, -21), (-2.5f, -22.5f), 3)
            .Scatter(5, (-17, -15), (-12, -1), (0.9f, 1.1f), hay)
            .Scatter(4, (-10.5f, -9.2f), (-6, 0), 1, Buildings.Sheep());
    }

    private static void Plant(Scenery scenery)
    {
        Prop[] trees =
            [Plants.Tree(0x2F9447, 0x7FD44E), Plants.Tree(0x3FA040, 0xA6DE50), Plants.Pine(0x2A8A52, 0x4DB45E)];
        Prop blossom = Plants.Tree(0xEE86B4, 0xFFD0E4);
        Prop[] woods = [Plants.FarTree(0x2F9447, 0x7FD44E), Plants.FarTree(0x3FA040, 0xA6DE50), trees[2]];
        Prop[] shrubs =
        [
            Plants.Bush(0x3A9C42, 0x86D650), Plants.Bush(0x2F9447, 0x72CC4C, 0xFFF0F6),
            Rocks.Boulder(0x9A9CA8, 0xDADCE0),
        ];
        Prop[] flowers = [Plants.Flower(0xFFFFFF), Plants.Flower(0xFFE45A), Plants.Flower(0xFFB4DC)];
        Prop tuft = Plants.Tuft(0x56A83A, 0xA2DE5A);
        // Props on the near side, at x above 5, are scaled down to stay low before the cameras,
        // while size and distance grow toward negative x, ending in the hills.
        scenery
            .Place(blossom, -9.9f, 7.2f, scale: 1.05f)
            .Place(trees[0], -10, -11.6f, scale: 1.15f)
            .Place(blossom, -15.6f, -19)
            .Place(shrubs[2], 5.7f, 1.6f, 15, 0.35f)
            .Place(shrubs[1], 5.55f, -4.4f, scale: 0.65f)
            .Place(shrubs[2], 5.6f, -3.5f, scale: 0.4f)
            .Place(shrubs[0], 5.5f, 4.5f, scale: 0.6f)
            .Scatter(16, (-52, -33), (-55, 50), (1, 1.7f), Rocks.Hill(0x4FA648, 0x8ED458))
            .Scatter(24, (-24, -14.5f), (-32, 32), (0.85f, 1.25f), trees)
            .Scatter(12, (-14, 6), (-28, -19), (0.9f, 1.3f), trees)
            .Scatter(6, (-14, 0), (19, 26), (0.9f, 1.3f), trees)
            .Scatter(64, (-34, -24), (-42, 38), (1, 1.5f), woods)
            .Scatter(20, (-24, 2), (-42, -30), (1.2f, 1.7f), woods)
            .Scatter(42, (-17, -7), (-26, 24), (0.6f, 1.15f), shrubs)
            .Scatter(12, (-6, 9), (-20, -12), (0.6f, 1), shrubs)
            .Scatter(10, (-9, 7), (-15, 12), (0.9f, 1.3f), Plants.Mushroom(0xFF8A4A))
            .Dapple(130, Stains.Spots(0x1F7A30, 0.14f), Stains.Spots(0xE8FF90, 0.2f))
            .Clumps(50, 3, (-11, 8), (-20, 17), (0.7f, 1.2f), tuft)
            .Clumps(16, 3, (4.8f, 7), (-10, 8), (0.6f, 1), tuft)
            .Clumps(26, 5, (-11, -4.8f), (-20, 17), (0.8f, 1.2f), flowers)
            .Clumps(16, 4, (4.8f, 5.4f), (-8, 7), (0.7f, 1), flowers);
    }
}
