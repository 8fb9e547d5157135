/*
 * Defines an officer who fires a pistol, going from the Sidearm stance to Duelling, with a salute
 * as special idle. The muzzle is set with PistolReach to suit the pistol that Dress puts on the
 * weapon mount. The cape is worn from the start, while belts, collar, epaulettes and sabre come by
 * level.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A white-whiskered commander in a peaked cap and a cape, with a pistol.</summary>
internal static class GeneralModel
{
    public static UnitKind Describe() => new(
        "General",
        Dress,
        Moves.Gunner(Stances.Sidearm, Stances.Duelling, 0.7f, kick: 8) with
        {
            IdleSpecial = Moves.Salute(Stances.Sidearm),
        })
    {
        Anatomy = new() { Size = 1.12f, Girth = 1.15f },
        Joints = [Gear.Nape],
        Muzzle = Socket.OnWeapon(Bore + 1, PistolReach),
        Radius = 0.3f,
        Height = 1.45f,
        Portrait = new(new(0, 1.05f, 0.05f), 0.62f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, White, frown: 20).Hair(White).Jacket(Team, White).Trousers(White, Ink);
        figure.Head.Moustache(White);
        figure.Hat.Add(Shape.Lathe(22.4f, 6, 22, 15), Charcoal).Peak(Ink with { Gloss = 0.9f })
            .Add(Shape.Lathe(20, 13, 29, 24, 0, 28).Turned(-9, 0, 0).At(0, 0, 3), Team)
            .Add(Lens(4.5f).At(0, 21, 26), Gold);
        figure.Cape(TeamDark, 60);
        figure.Weapon.Pistol(figure.Metal);

        // One band makes both belts, turned 42 degrees each way. It is widened by 1.16 and
        // flattened to 0.9 to follow the chest instead of a circle.
        Shape crossBelt = Shape.Band(18.8f, 8).Scaled(1.16f, 1, 0.9f);
        figure.Torso.From(2).Add(crossBelt.Turned(0, 0, 42).At(0, 21, 0), White)
            .Add(crossBelt.Turned(0, 0, -42).At(0, 21, 0), White);
        // The collar needs two skins. The white profile runs upwards and faces out; the cream one
        // runs downwards, which faces it inward, and lies 0.5 closer in, so the collar is not
        // see-through from within. It hangs on Gear.Nape, which Describe must therefore list.
        figure.On(Gear.Nape).From(3).Add(Shape.Arc(170, [23, -14, 18, -6, 11.5f, 4]).Round(10).Behind(), White)
            .Add(Shape.Arc(170, [11, 4, 17.5f, -6, 22.5f, -14]).Round(10).Behind(), Cream);
        figure.Arms.From(4).Add(Shape.Cylinder(12, 10, 7).Round(6).At(4, 5, 0), figure.Trim)
            .Add(Shape.Lathe(11, 2, 13.5f, -6).Round(6).At(4, 5, 0), figure.Trim);
        // The sabre hangs at the right hip, where both the home and the battle camera see it.
        figure.Torso.From(5).At(21, 2, 0).Turned(-50, 0, 0)
            .Add(Shape.Box(4, 46, 6, 2).At(0, -20, 0), Steel).Add(Shape.Box(6, 13, 10, 2).At(0, 7, 0), Gold);
        figure.Shins.From(6).Add(Shape.Lathe(8.6f, -14, 9.4f, 1, 7.4f, 5).Round(6), Ink with { Gloss = 0.9f });
        figure.Hat.From(7).Add(Shape.Arc(150, [23.4f, 9, 23.2f, 12.5f]), Gold);
        figure.From(8).Medal();
        // Repeats the scale and tilt of the second belt, 3 higher, so the gold edges it. Change it
        // along with crossBelt.
        figure.Torso.From(8).Add(Shape.Band(18.6f, 4).Scaled(1.16f, 1, 0.9f).Turned(0, 0, -42).At(0, 24, 0), Gold);
        figure.Hat.From(9).Add(Shape.Lathe(2, 24, 7, 42, 0, 52).At(0, 0, 16), White);
    }
}
