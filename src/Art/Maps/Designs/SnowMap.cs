/*
 * Composes a frozen valley in two stages: Compose fills the scenery that is baked into meshes, and
 * Enliven adds smoke, glints and drifting specks to each scene. Compose paints the ground,
 * reserves the lake, places cabins and small things, reserves the road, brook and clearings, and
 * leaves the planting to Forest. Lake and Cabins are shared by both stages, so the effects stay
 * with the things they belong to when these are moved.
 */
namespace Ovanti.Art;

/// <summary>A bright winter valley: a frozen lake, log cabins and pine woods under the peaks.</summary>
internal sealed class SnowMap : MapDesign
{
    private const uint Snow = 0xFFFFFF;

    private static readonly Vector3 Lake = new(-12.6f, 0, 2);
    /// <summary>
    /// Each yaw is in degrees and comes on top of the common turn toward the cameras, so code that
    /// works out a point on a cabin must add both.
    /// </summary>
    private static readonly (Vector3 Position, float Yaw)[] Cabins =
        [(new(-13, 0, -8.2f), -28), (new(-19.5f, 0, -3), 15), (new(-15, 0, 12.4f), 32)];

    /// <summary>
    /// Fog and SkyHorizon have the same colour, so distant things fade into the tint of the sky;
    /// change the two together.
    /// </summary>
    protected override SceneLighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.45f, 0.72f, -0.58f)),
        Sun = Color.Rgb(0xFCFDFF),
        Fill = Color.Rgb(0xA4BCEC),
        Rim = Color.Rgb(0xE0F0FF),
        SkyTop = Color.Rgb(0x7CB8F0),
        SkyHorizon = Color.Rgb(0xD4E6FA),
        Fog = Color.Rgb(0xD4E6FA),
        FogStart = 23,
        FogEnd = 85,
    };

    protected override void Compose(Scenery scenery)
    {
        Region road = Land.Road;
        Region lake = Land.Oval(Lake.X, Lake.Z, 3.4f, 7);
        Region brook = Land.Brook;
        // Later coats lie on earlier ones. The road gets a wide bank of snow, then a narrow bluish
        // edge, then its own surface, and brook and lake likewise shrink from rim to middle.
        scenery.Ground
            .Prime(0xE8F2FF, 0xF2F8FF)
            .Coat(Land.Patches(2.2f, 0.2f, 7), 0xD6E6FB, 0xE0ECFC)
            .Coat(road.Grown(0.5f), Snow)
            .Coat(road.Grown(0.12f), 0xB4C4E4)
            .Coat(road, 0xCDBBA8, 0xD8C8B6)
            .Coat(Land.Patches(1.6f, 0.3f, 3).Within(road.Grown(-0.4f)), 0xC4B09C, 0xCCBAA6)
            .Coat(brook.Grown(0.18f), 0xBCD6F2)
            .Coat(brook, 0x9FE2F6, 0xB0EAFA)
            .Coat(brook.Grown(-0.28f), 0x62C2EE, 0x78D0F2)
            .Coat(lake.Grown(0.3f), 0xBCD6F2)
            .Coat(lake, 0x9FE2F6, 0xB0EAFA)
            .Coat(lake.Grown(-0.9f), 0x74CCF0, 0x86D6F4);
        // Reserved before anything is placed in this method, with a margin of 0.2 round the ice.
        scenery.Reserve(lake.Grown(0.2f));

        Prop cabin = Buildings.Cottage(0xB0703E, Snow, Paint.Rgb(0xFFD666, glow: 1));
        Array.ForEach(Cabins, at => scenery.Place(cabin, at.Position.X, at.Position.Z, at.Yaw));
        Prop fence = Supplies.Fence(Supplies.DarkWood, Snow);
        // The two fence rows leave z = -2.5 to 6.6 open, which keeps the view from the road to
        // most of the lake clear.
        scenery
            .Place(Buildings.Snowman(), -7.6f, -1.6f, -12)
            .Place(Buildings.Igloo(), -17.8f, 5.4f, 25)
            .Place(Plants.Log(), -10, -5.4f, 30)
            .Row(fence, (-8.3f, -10.5f), (-8.3f, -2.5f), 4)
            .Row(fence, (-8.3f, 6.6f), (-8.6f, 12.6f), 3)
            .Tracks(Stains.Tread(0x5A4030, 0.18f), -1.2f, -1.1f)
            .Dapple(190, Stains.Spots(0x606890, 0.12f), Stains.Spots(Snow, 0.55f))
            .Sprinkle(60, road.Rim(-0.6f, 0), (0.7f, 1.5f), Stains.Spots(Snow, 0.9f))
            .Sprinkle(16, brook.Grown(-0.3f), (0.6f, 1), Stains.Crack(Snow, 0.8f))
            .Sprinkle(12, lake.Grown(-0.8f), (1.5f, 2.5f), Stains.Crack(Snow, 0.8f))
            .Scatter(
                30, (-5, 7), (-16, 14), (0.6f, 1.4f), Rocks.Pebble(0x8C98B4, 0xB4C0D8), Rocks.Pebble(0xD0E0F6, Snow));
        scenery.Reserve(road);
        // This oval and the next two lie on the camera side of the cabins. Forest scatters pines
        // from x = -22 to -10, and without these clearings they could stand in front of the cabins
        // and hide them.
        scenery.Reserve(Land.Oval(-16, 2, 2, 6.5f));
        scenery.Reserve(Land.Oval(-10.5f, -7.5f, 2.5f, 2.5f));
        scenery.Reserve(Land.Oval(-10.5f, 11, 2.5f, 2));
        scenery.Reserve(brook);
        Forest(scenery);
    }

    protected override void Enliven(SceneObject scenery)
    {
        foreach ((Vector3 position, float yaw) in Cabins)
        {
            // The chimney stands about 0.74 off the middle of the cabin, so its offset must turn
            // with the house. With the cabin's own yaw left out, the smoke would rise beside the
            // chimney.
            Vector3 chimney = Buildings.CottageChimney.Rotated(Rotations.Yaw(Scenery.FacingYaw + yaw));
            Ambience.Smoke(scenery, position + chimney);
        }

        Ambience.Glints(scenery, Lake, 3, 5);
        Ambience.Specks(scenery, QuadShape.Disc, Color.White, 0.11f, 45, 5, -1.2f);
    }

    private static void Forest(Scenery scenery)
    {
        // Two pines carry snow and the third is bare, so a scatter that draws from this array
        // mixes them.
        Prop[] pines =
        [
            Plants.Pine(0x1F7A66, 0x2F9678, Snow), Plants.Pine(0x2A6C78, 0x3A8C8C, Snow),
            Plants.Pine(0x1F7A66, 0x4AA890),
        ];
        Prop[] ground = [Rocks.Boulder(0x66739A, Snow), Rocks.Drift(0xD4E4FA, Snow), Plants.Stump(Snow)];
        Prop holly = Plants.Bush(0x1F7A66, 0x4AA890, 0xFF6A4A);
        // The hand-placed props at x above 5 are on the near side and scaled to between 0.28 and
        // 0.55 to stay low. The scatters behind them run from undergrowth and pines out to the
        // mountains between x = -48 and -30.
        scenery
            .Place(pines[0], 5.6f, -4.3f, scale: 0.36f)
            .Place(pines[1], 5.4f, -5.1f, scale: 0.28f)
            .Place(pines[0], 5.5f, 4.9f, scale: 0.34f)
            .Place(holly, 5.4f, 4, scale: 0.5f)
            .Place(holly, 5.35f, -2.4f, scale: 0.45f)
            .Place(ground[0], 5.4f, -1.7f, 40, 0.4f)
            .Place(ground[0], 6.7f, 2.4f, 0, 0.45f)
            .Place(ground[2], 5.45f, 1.2f, 12, 0.55f)
            .Clumps(12, 3, (5, 5.6f), (-9, 9), (0.6f, 1), Plants.Tuft(0xA8844C, 0xE4CC90))
            .Scatter(20, (-48, -30), (-56, 50), (1, 1.8f), Rocks.Mountain(0x7C8CB8, Snow))
            .Scatter(14, (-17, -7.4f), (-14, 14), (0.7f, 1.3f), Rocks.Crystals(0x6CC8F4, 0xD8F8FF))
            .Scatter(46, (-22, -10), (-32, 30), (0.7f, 1.3f), pines)
            .Scatter(20, (-14, 8), (-30, -18), (0.9f, 1.4f), pines)
            .Scatter(10, (-12, 4), (19, 28), (0.9f, 1.4f), pines)
            .Scatter(52, (-32, -22), (-42, 38), (0.9f, 1.4f), pines)
            .Scatter(18, (-24, 2), (-42, -31), (1.1f, 1.6f), pines)
            .Scatter(36, (-17, -7), (-26, 24), (0.6f, 1.2f), ground)
            .Scatter(12, (-6, 9), (-20, -12), (0.6f, 1.1f), ground)
            .Clumps(30, 3, (-10, 8), (-20, 17), (0.6f, 1), Plants.Tuft(0x7C9C9C, 0xC8DCDC));
    }
}
