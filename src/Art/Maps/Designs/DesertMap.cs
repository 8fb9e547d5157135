/*
 * Composes a desert by painting sand, road and pool, setting the village by hand and strewing the
 * rest at random. Compose depends on its order: a reserved region binds only what is scattered
 * after it, and a scattered prop avoids only the footprints already recorded. Place checks
 * neither, so positions set by hand must be kept clear by eye. Each Place also draws a tone from
 * the random source that the scattering uses, so adding or removing one shifts whatever is
 * scattered later.
 */
namespace Ovanti.Art;

/// <summary>Rippled sand under a hot sun, with an oasis village between red cliffs and pyramids.</summary>
internal sealed class DesertMap : MapDesign
{
    /// <summary>
    /// Centres both the painted pool and the glints in Enliven, so that they move together.
    /// </summary>
    private static readonly Vector3 Oasis = new(-12, 0, -2);

    protected override SceneLighting Lighting { get; } = new()
    {
        SunDirection = Vector3.Normalize(new Vector3(0.48f, 0.78f, -0.5f)),
        Sun = Color.Rgb(0xFFF6E2),
        Fill = Color.Rgb(0xC0A4BC),
        Rim = Color.Rgb(0xFFF0D0),
        SkyTop = Color.Rgb(0x5CB8EE),
        SkyHorizon = Color.Rgb(0xFFE6BC),
        Fog = Color.Rgb(0xFFE6BC),
        FogStart = 24,
        FogEnd = 95,
    };

    protected override void Compose(Scenery scenery)
    {
        Region road = Land.Road;
        Region pool = Land.Oval(Oasis.X, Oasis.Z, 2.7f, 5.6f);
        // Negative, and so painted, where the sine exceeds 0.3, which is about two fifths of each
        // wave. Crests lie some 2.6 apart along x (2π / 2.4), and the noise bends them. The coat
        // below keeps them to x > -14, where -0.2 * (x + 14) is negative.
        Region ripples = (x, z) => 0.3f - MathF.Sin((2.4f * x) + (0.6f * z) + (1.5f * Land.Noise(x, z, 2.4f, 3)));
        scenery.Ground
            .Prime(0xF2CB7C, 0xF7D88E)
            .Coat(Land.Patches(7, 0.25f, 4), 0xEDBE70, 0xF0C678)
            .Coat(ripples.Within((x, _) => -0.2f * (x + 14)), 0xF9DC96, 0xFCE4A6)
            .Coat(road.Grown(0.4f), 0xE8BC76)
            .Coat(road.Grown(0.09f), 0xC8945C)
            .Coat(road, 0xDAAA6E, 0xE0B478)
            .Coat(Land.Patches(1.6f, 0.3f, 6).Within(road.Grown(-0.4f)), 0xD4A268, 0xD9AA6E)
            .Coat(pool.Grown(1.3f), 0xA8C858, 0x86C050)
            .Coat(pool.Grown(0.35f), 0xE0BC7C)
            .Coat(pool, 0xE0FCF4)
            .Coat(pool.Grown(-0.2f), 0x52E0D8, 0x68E8DC)
            .Coat(pool.Grown(-0.95f), 0x25C0D4, 0x30CAD6);
        // Must precede Settle, whose ferns are scattered across the pool's area. HasRoom adds half
        // a prop's radius to the margin, so one of radius 0.4 stays 0.2 + 0.2 = 0.4 from the
        // outline.
        scenery.Reserve(pool.Grown(0.2f));
        Settle(scenery);

        Prop[] stones = [Rocks.Pebble(0xB8784C, 0xE0A870), Rocks.Pebble(0xD8B484, 0xFFEFC8)];
        scenery
            .Tracks(Stains.Tread(0x703818, 0.14f), 0.4f, -1.4f)
            .Sprinkle(34, road.Grown(-0.6f), (0.8f, 1.5f), Stains.Crack(0x703818, 0.18f))
            .Dapple(130, Stains.Spots(0x8A4818, 0.11f), Stains.Spots(0xFFF4D0, 0.22f))
            .Scatter(55, (-7, 7), (-16, 14), (0.5f, 1.2f), stones);
        // Reserved only after the dapples and stones, which may lie on the road; what Weather
        // scatters may not.
        scenery.Reserve(road);
        scenery.Reserve(Land.Oval(-10.5f, 8, 2.2f, 2.5f));
        scenery.Reserve(Land.Oval(-11.5f, -12, 2.2f, 2.5f));
        Weather(scenery);
    }

    protected override void Enliven(SceneObject scenery)
    {
        Ambience.Glints(scenery, Oasis, 2.3f, 4);
        Ambience.Specks(scenery, QuadShape.Disc, Color.Rgb(0xFFF4D8, 0.7f), 0.06f, 8, 0.5f, 0.15f);
    }

    private static void Settle(Scenery scenery)
    {
        var ruins = new Ruins(0xD89C58, 0xECBC74);
        (Prop pale, Prop ochre) = (Buildings.Adobe(0xFFF0D4, 0xF08A24), Buildings.Adobe(0xF2C08C, 0x1FA8A8));
        (Prop palm, Prop pyramid) = (Plants.Palm(0x2F9447, 0x7FD44E), ruins.Pyramid());
        // The fixed props come before the scattered pots and ferns, which then find the footprints
        // of the buildings and palms and keep clear of them.
        scenery
            .Place(pale, -13.5f, 7.2f, 25)
            .Place(ochre, -16.5f, 11.5f, -15, 1.1f)
            .Place(ochre, -19.5f, 6.5f, 10)
            .Place(pale, -15, -13, -25)
            .Place(pyramid, -25, -4.5f, 25, 0.85f)
            .Place(pyramid, -28, 2.5f, 30, 0.7f)
            .Place(palm, -10.2f, -8, 200)
            .Place(palm, -15.4f, -5.6f, 20, 1.15f)
            .Place(palm, -15.6f, 0.4f, 160, 0.95f)
            .Place(palm, -11, 4.1f, 0, 1.05f)
            .Place(palm, -13.2f, -9.2f, 90, 0.8f)
            .Place(palm, -12, 13, 180, 1.1f)
            .Place(Buildings.Ribs(), -7.7f, 1.2f, 70, 0.9f)
            .Place(ruins.Wall(), -7.7f, -2.9f, 5, 0.8f)
            .Place(ruins.Column(1.9f), -19, -9)
            .Place(ruins.Column(1.1f), -18.4f, -2.8f)
            .Place(ruins.Gate(), -12, -22, -35)
            .Scatter(5, (-13, -9), (5, 12), (0.9f, 1.2f), Buildings.Pots())
            .Scatter(11, (-16, -8.4f), (-9, 5), (0.7f, 1.1f), Plants.Fern(0x2F9447, 0x86D650));
    }

    private static void Weather(Scenery scenery)
    {
        Prop mesa = Rocks.Mesa(0xCC7448, 0xE8935A, 0xF8C488);
        // The order matters, because the first two are also placed by index below.
        Prop[] scrub = [Rocks.Boulder(0xC8784C, 0xF2B47C), Plants.BarrelCactus(), Plants.Bush(0x9A9448, 0xD2CC6C)];
        (Prop cactus, Prop agave) = (Plants.Cactus(), Plants.Fern(0x3C9470, 0x9CD890));
        // The props set by hand between the arena and the cameras are scaled to 0.7 or less. Mesas
        // are scattered before the cacti and scrub, so the big shapes claim their room first. Each
        // scatter gives up after 16 tries per prop, so 7 mesas get 112 tries and a crowded area
        // may end up with fewer.
        scenery
            .Place(cactus, 6, -4.4f, 10, 0.5f)
            .Place(cactus, 6.2f, 4.1f, 170, 0.42f)
            .Place(agave, 5.7f, -3.4f, 0, 0.6f)
            .Place(agave, 6.3f, 1.1f, 40, 0.55f)
            .Place(scrub[0], 5.7f, 4.9f, 20, 0.6f)
            .Place(scrub[1], 5.7f, 3.3f, 0, 0.7f)
            .Place(Buildings.Ribs(), 6.1f, -1.3f, 20, 0.5f)
            .Place(Buildings.Pots(), 6, 2.2f, 0, 0.6f)
            .Scatter(7, (-30, -18), (-34, -15), (0.9f, 1.5f), mesa)
            .Scatter(7, (-30, -19), (15, 36), (0.9f, 1.5f), mesa)
            .Scatter(9, (-16, 8), (-42, -25), (0.9f, 1.5f), mesa)
            .Scatter(22, (-56, -36), (-56, 52), (1.3f, 2.2f), mesa)
            .Scatter(22, (-46, -22), (-50, 44), (0.8f, 1.4f), Rocks.Dune(0xE0A860, 0xFADC98))
            .Scatter(20, (-24, -8), (-28, 27), (0.7f, 1.15f), Plants.Cactus())
            .Scatter(6, (-6, 8), (-24, -18), (0.7f, 1.15f), Plants.Cactus())
            .Scatter(52, (-20, -7), (-28, 26), (0.6f, 1.4f), scrub)
            .Scatter(14, (-6, 9), (-22, -12), (0.6f, 1.1f), scrub)
            .Scatter(16, (6.1f, 7.4f), (-9, 9), (0.4f, 0.7f), scrub)
            .Clumps(36, 3, (-11, 8), (-20, 17), (0.7f, 1.2f), Plants.Tuft(0xB09448, 0xE4D27C))
            .Clumps(10, 3, (4.2f, 6.5f), (-9, 8), (0.6f, 1), Plants.Tuft(0xB09448, 0xE4D27C));
    }
}
