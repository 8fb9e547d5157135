/*
 * Describes one kind of unit as data: a name, a callback that dresses its figure, a set of moves
 * and its measurements. Describe hands Dress over as a method reference and does not run it, so
 * the figure is dressed only when the receiver makes the call. The moves start as the shared
 * swordsman set, and a `with` copy swaps the waiting flourish and sets a roar as the skill.
 */
using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A raider with horns, a ginger beard and an axe.</summary>
internal static class VikingModel
{
    /// <summary>
    /// Replaces Roar's default of 1.45. Roar scales its keys by this, so it is gathered at 0.4 s
    /// and first bellows at 0.56 s.
    /// </summary>
    private const float RageSeconds = 1.6f;

    public static UnitKind Describe() => new(
        "Viking",
        Dress,
        Moves.Swordsman(Stances.OnGuard, 0.9f) with
        {
            IdleSpecial = Moves.Flex(Stances.OnGuard),
            Skill = Moves.Roar(Stances.OnGuard, RageSeconds),
        })
    {
        Anatomy = new() { Size = 1.06f, Girth = 1.2f },
        Joints = [Gear.Nape],
        Radius = 0.29f,
        Height = 1.4f,
        Portrait = new(new(0.12f, 1.02f, 0), 0.6f),
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ginger, frown: 24).Hair(Ginger).Jacket(Team, Fair, Fair).Trousers(Leather, Khaki);
        figure.Head.Beard(40, Ginger).Fine.Moustache(Ginger.Lighter(0.15f));
        figure.Hat.Bowl(TeamGloss).Add(Shape.Lathe(24.6f, 4.5f, 24, 11), figure.Trim)
            .Pair(Shape.Tube(6.5f, 0, new(18, 14, 0), new(33, 22, 3), new(34, 44, 12)).Round(5), Cream);
        figure.Haft.Add(Shaft(2.6f, -12, 50), Wood).Add(AxeBit(28).At(0, 40, 0), figure.Metal);

        figure.From(2).Bracers();
        Mount shield = figure.LeftHand.At(-6, 0, 3).Turned(0, -62, 0);
        shield.From(3).Add(Shape.Lathe(0, 0, 20, 0, 0, 5).Forward(), Wood);
        shield.From(4).Add(Shape.Lathe(7, 3, 0, 10).Round(6).Forward(), figure.Trim);
        figure.From(5).Cape(TeamDark, 48);
        figure.From(6).Pauldrons();
        // Shares the first bit's place at 40 along the haft, so the two have to be moved together.
        figure.Haft.From(7).Add(AxeBit(21).Behind().At(0, 40, 0), figure.Metal);
        figure.Hat.From(8).Add(Shape.Cone(5, 15).At(0, 26, 0), Gold);
        figure.From(9).Spikes();
    }
}
