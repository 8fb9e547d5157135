/*
 * Describes a melee digger with one attack, a chop from the hefted stance. Describe supplies the
 * stances, body proportions and portrait, and passes Dress as the callback that builds the figure.
 * Dress makes the clothes, lamp and shovel first, then the extras for levels 2 to 9.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A sooty digger with a lamp on his helmet, who fights with his shovel.</summary>
internal static class MinerModel
{
    /// <summary>
    /// Portrait is set twice with different meanings: inside the repertoire it is a stance, on the
    /// kind it is the framing.
    /// </summary>
    public static UnitKind Describe() =>
        new("Miner", Dress, new(Stances.Hefted, (0, Moves.Chop(Stances.Hefted, 0.9f)))
        {
            Portrait = Stances.Presenting(Stances.OnGuard) with { Right = new(34, 50, 9) },
        })
        {
            Anatomy = new() { Girth = 1.08f, Foregrip = new(0, 0, -12) },
            Portrait = new(new(0.1f, 0.94f, 0), 0.52f),
        };

    private static void Dress(Figure figure)
    {
        figure.Face(Tanned, Charcoal, frown: 6).Hair(Charcoal).Uniform(Khaki, Slate);
        figure.Head.Beard(27, Charcoal);
        // The placement after Peak affects only what follows in the chain, so housing and lens
        // move as one. The lens sits at 7.2, just proud of the housing's flat front at 7.
        figure.Hat.Bowl(TeamGloss).Peak(TeamDark).At(0, 19, 19).Turned(8, 0, 0)
            .Add(Shape.Lathe(5, -5, 8.6f, 7, 0, 7).Round(7).Forward(), figure.Fittings(Yellow))
            .Add(Lens(6.8f).At(0, 0, 7.2f), Lamp);
        // The shaft ends at 38 and the blade starts at 33, an overlap of 5 that hides the join.
        figure.Haft.Add(Shaft(2.6f, -20, 38), Wood)
            .Add(Shape.Slab(3.4f, 1.4f, [-12, 33, 12, 33, 13, 52, 0, 66, -13, 52]), figure.Metal)
            .Fine.Add(Shape.Capsule(3.4f, 22).At(0, 38, 0), Iron)
            .Add(Shape.Capsule(2.8f, 14).Forward().At(0, -21, 0), Wood);

        figure.From(2).Scarf(Orange);
        figure.Torso.From(3).Add(Shape.Lathe(0, 4, 13, 10, 13, 24, 10, 32, 0, 30).At(0, 0, -23), Khaki);
        figure.From(4).Greaves();
        figure.Torso.From(5).Pair(Shape.Sphere(7).Sides(4).Faceted().Turned(20, 30, 0).At(4, 35, -26), Gold);
        figure.From(6).Pauldrons();
        figure.Hat.From(7).HatBand(Gold);
        figure.Torso.From(8)
            .Add(Shape.Lathe(4, 0, 7, 18, 0, 28).Sides(5).Faceted().Turned(-24, 0, 0).At(0, 30, -27), Violet);
        figure.From(9).Spikes();
    }
}
