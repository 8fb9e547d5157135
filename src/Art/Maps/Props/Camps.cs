/*
 * Sets up the same camp at both ends of the road, mirrored in z. Pitch adds the solid props while
 * a map is baked, before the map composes its own scenery, and Kindle adds the living flames
 * whenever a scene is built. Hearth is shared by the campfire, the flames and the lamplight, so
 * they move together.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

/// <summary>The camps of the two sides, which every map has at the ends of its road.</summary>
internal static class Camps
{
    /// <summary>Red's fire; blue's is its mirror image.</summary>
    private static readonly Vector3 Hearth = new(-4.6f, 0.2f, 14.3f);

    public static void Pitch(Scenery scenery)
    {
        (Prop tent, Prop banner, Prop tower) = (Supplies.Tent(), Supplies.Banner(), Supplies.Watchtower());
        (Prop crates, Prop drums, Prop sandbags) = (Supplies.Crates(), Supplies.Drums(0x6F8F45), Supplies.Sandbags());
        (Prop fire, Prop trap) = (Supplies.Campfire(), Supplies.TankTrap());
        // Side is the sign of z, so blue's tent goes to z = -14.2 and red's to 14.2. A yaw has to
        // change sign as well to be a mirror image; the drums and the trap keep one yaw on both
        // sides.
        foreach ((int side, Color team) in (ReadOnlySpan<(int, Color)>)[(-1, UnitModels.Blue), (1, UnitModels.Red)])
        {
            scenery
                .Place(tent, -7.6f, 14.2f * side, 35 * side, tint: team)
                .Place(tent, -5.2f, 17.2f * side, 50 * side, 1.15f, team)
                .Place(tent, 2.6f, 15.6f * side, 75 * side, 0.9f, team)
                .Place(tower, -9.6f, 17.6f * side, 20 * side, tint: team)
                .Place(banner, -6.9f, 7 * side, tint: team)
                .Place(banner, 2.5f, 13.1f * side, 40 * side, tint: team)
                .Place(crates, -7.4f, 11.3f * side, 15 * side)
                .Place(crates, -2.9f, 19.2f * side, 40 * side)
                .Place(drums, -7.2f, 9.8f * side, -20)
                .Place(drums, -2.7f, 15.9f * side, 30)
                .Place(sandbags, -6.9f, 5.2f * side)
                .Place(sandbags, 4.1f, 13.3f * side, 75 * side)
                .Place(trap, -7.1f, 8.3f * side, 20, 0.8f)
                .Place(fire, Hearth.X, Hearth.Z * side);
        }
    }

    /// <summary>Lights the ground round the fires, which is only worth it in the dark.</summary>
    public static void CastFirelight(Scenery scenery)
    {
        // The lamps hang at 1, above the hearth's 0.2, so their light falls on the ground from
        // over the fire.
        scenery.Light.AddLamp(Hearth with { Y = 1 }, Orange, 5);
        scenery.Light.AddLamp(Hearth with { Y = 1, Z = -Hearth.Z }, Orange, 5);
    }

    public static void Kindle(SceneObject scenery)
    {
        Ambience.Fire(scenery, Hearth);
        Ambience.Fire(scenery, Hearth with { Z = -Hearth.Z });
    }
}
