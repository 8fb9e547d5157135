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

        figure.From(2).Medal();
        figure.Torso.From(3).Add(Shape.Band(18.6f, 7).Scaled(1.16f, 1, 0.9f).Turned(0, 0, -42).At(0, 21, 0), White);
        figure.Arms.From(4).Add(Shape.Cylinder(9, 8, 5).Round(6).At(2, 3, 0), Gold);
        figure.Torso.From(5).At(-20, 2, 4).Turned(55, 0, 0)
            .Add(Shape.Box(3, 42, 5).At(0, -18, 0), Ink).Add(Shape.Box(5, 12, 9, 2).At(0, 7, 0), Gold);
        figure.From(6).Bracers();
        figure.Hat.From(7).Add(Shape.Arc(150, [23.4f, 9, 23.2f, 12.5f]), Gold);
        figure.Torso.From(8).Add(Shape.Arc(220, [15, 33, 21, 39, 18, 48, 13, 44]).Behind(), White);
        figure.Hat.From(9).Add(Shape.Lathe(2, 24, 7, 42, 0, 52).At(0, 0, 16), White);
    }
}
