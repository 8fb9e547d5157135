/*
 * Describes a heavy gunner whose barrels turn on a joint of their own. Describe registers that
 * Barrels joint with the kind, and Dress mounts the barrels on it, so both must name the same
 * joint. The stances Ready and Aim feed the streaming attack, and Ready feeds the run as well.
 * Pieces for levels 2 to 9 follow the basic outfit.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A broad gunner who carries six spinning barrels and a drum of ammunition.</summary>
internal static class MinigunnerModel
{
    private const float Reach = 62;

    /// <summary>
    /// The height of -4 recurs in the barrel housing and the muzzle socket. Change all three
    /// together, or the barrels will spin off centre and shots will start beside them.
    /// </summary>
    private static readonly Joint Barrels = Joint.Spinner(Bone.RightHand, new(0, -4, 0), Vector3.UnitZ);
    private static readonly Stance Ready = Stances.Slung with { Right = new(24, 52, 16) };
    private static readonly Stance Aim = Stances.FromTheHip with { Right = new(20, 58, 18) };

    public static UnitKind Describe() => new(
        "Minigunner",
        Dress,
        Moves.Streamer(Ready, Aim, 0.45f, 0.35f, shudder: 2.2f) with { Move = Moves.Run(Ready, 0.62f) })
    {
        Anatomy = new() { Size = 1.1f, Girth = 1.32f, ArmLength = 1.15f, Foregrip = new(-5, 9, 13) },
        Joints = [Barrels],
        HasGunAnimator = true,
        Muzzle = Socket.OnWeapon(-4, Reach),
        Radius = 0.33f,
        Height = 1.4f,
        Portrait = new(new(0, 0.94f, 0.1f), 0.58f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Brown, Ink, frown: 22).Jacket(Team, Charcoal, Brown).Trousers(Slate, Ink);
        figure.Head.Beard(25, Ink).EarPads(Yellow);
        // The half turn comes after the dome and before the peak, so only the peak points
        // backwards.
        figure.Hat.Add(Shape.Dome(23, 16), Team).Turned(0, 180, 0).Scaled(1, 1, 1.15f).Peak(TeamDark);
        figure.Weapon.Add(Barrel(10, 3, 26).Round(7).At(0, -4, 0), TeamGloss);
        // Turning by 90 degrees lays the upright axis along the gun, so Y now measures distance
        // towards the muzzle: the level 6 band at Y 38 sits 38 along the barrels.
        Mount barrels = figure.On(Barrels).Turned(90, 0, 0);
        // Uses four barrels in place of six when the figure is not a close-up, which saves
        // geometry. The steel plate at Reach - 6, or 56, ties them together near the tips.
        barrels.Ring(figure.CloseUp ? 6 : 4, Shaft(2.7f, 24, Reach).Round(3).At(0, 0, 5.2f), figure.GunMetal)
            .Add(Shape.Cylinder(9, 4).Round(6).At(0, Reach - 6, 0), Steel);
        figure.Torso.Add(Shape.Cylinder(15, 22).Sideways().Scaled(1, 1.2f, 0.9f).At(0, 21, -24), Olive);

        figure.From(2).Bandolier(Yellow);
        figure.Torso.From(3).Add(Shape.Tube(3, 3, new(10, 14, -24), new(22, 2, -8), new(20, 4, 14)), Yellow);
        figure.From(4).Greaves();
        figure.From(5).Pauldrons();
        barrels.From(6).Add(Shape.Band(9.4f, 5).Round(6).At(0, 38, 0), figure.Trim);
        figure.Torso.From(7).Pair(Lens(9).Turned(0, 90, 0).At(11, 21, -24), Gold);
        figure.From(8).Spikes();
        figure.From(9).Pennant();
    }
}
