/*
 * Defines a flying trooper with a rocket tube. Describe ties the stances, jets and muzzle
 * together, and Dress models the body, the pack and the tube. Reach and Axis place both the tube
 * and the point it fires from, so the two stay aligned when either changes.
 */
using static Ovanti.Art.Palette;

namespace Ovanti.Art;

/// <summary>A trooper on a hover pack, with a rocket tube on his shoulder.</summary>
internal static class BazookaModel
{
    private const float Reach = 44;
    private const float Axis = 15;

    private static readonly Joint Jets = Joint.Jet(Bone.Torso, new(0, 4, -22));
    private static readonly Stance Ready =
        Stances.PortArms with { Torso = new(0, 30, 0), Right = new(32, 57, 12), RightAim = new(-16, 0, 0) };

    /// <summary>
    /// Static fields are set in the order they are written, so this must follow Ready. Clearing
    /// both values drops the tilt that Ready gives the weapon arm.
    /// </summary>
    private static readonly Stance Aim = Ready with { RightAim = default, Head = default };

    public static UnitKind Describe() =>
        new("Bazooka", Dress, Moves.Flier(Ready, Aim, 1.2f, kick: 13) with { Portrait = Ready })
        {
            Anatomy = new() { Foregrip = new(-7, 2, 12) },
            Joints = [Jets],
            Muzzle = Socket.OnWeapon(Axis, Reach),
            Exhaust = new(Bone.Torso, new(0, 0, -22)),
            Portrait = new(new(0.1f, 0.9f, 0.12f), 0.58f, Yaw: 228),
        };

    private static void Dress(Figure figure)
    {
        figure.Face(Brown, Ink).Hair(Ink).Uniform(Charcoal, Slate);
        figure.Hat.Bowl(TeamGloss).Peak(TeamDark);
        figure.Torso.Add(Shape.Lathe(0, 8, 11, 4, 15, 14, 12, 28, 0, 32).At(0, 0, -22), Steel);
        // The flames begin at the joint's height of 4, level with the lower rim of the pack.
        figure.On(Jets).Flames(4, Flame);
        // The quarter turn lays the tube's upright axis forward, so heights on this mount are
        // distances along the tube, from -50 at the back to 44 at the mouth.
        Mount tube = figure.Weapon.At(0, Axis, 0).Turned(90, 0, 0);
        tube.Add(Shape.Lathe(0, -42, 11.5f, -50, 8, -38, 8, 32, 10.5f, Reach, 0, Reach - 2).Round(7), Olive)
            .Add(Shape.Lathe(7.4f, Reach - 2, 0, Reach + 12).Round(6), TeamGloss);

        tube.From(2).Add(Shape.Band(8.8f, 14).Round(7).At(0, -18, 0), Team);
        figure.From(3).Pouches(Olive);
        tube.From(4).Add(Shape.Box(9, 13, 4, 1).At(11, 18, 0), figure.Trim);
        Shape fin = Shape.Extrusion(3, 1, [0, 8, 22, 0, 24, 12, 0, 28]).Turned(0, 90, 0);
        figure.Torso.From(5).Pair(fin.At(15, 0, -16), Team);
        figure.From(6).Greaves();
        // Widens to 11.4 to fit over the flared mouth, which is 10.5.
        tube.From(7).Add(Shape.Lathe(9.4f, 33, 11.4f, Reach + 0.5f).Round(7), Gold);
        figure.From(8).Pauldrons();
        figure.Hat.From(9).Plume(28, White);
    }
}
