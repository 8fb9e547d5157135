using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A wild-haired chemist in a long coat, with a flask of poison in each hand.</summary>
internal static class ScientistModel
{
    private static readonly Joint Potion = Joint.Held(Bone.RightHand);
    private static readonly Stance Ready = Stances.Weighing with { Torso = new(8, 0, 0), Left = new(-27, 46, 8) };

    public static UnitKind Describe() => new(
        "Scientist",
        Dress,
        new(Ready, (0, Moves.Lob(Ready, 1.2f, UnitEvents.ShowPotion))) { IdleSpecial = Moves.Inspect(Ready) })
    {
        Anatomy = new() { Girth = 0.92f, HeadSize = 1.05f },
        Joints = [Potion],
    };

    private static void Dress(Figure figure)
    {
        Paint hair = Paint.Rgb(0xE4E8F4);
        Shape flask = Shape.Lathe(0, 3, 10, 4, 3.2f, 21, 3.8f, 27, 0, 27).Round(6);
        figure.Face(Fair, hair, frown: -18, hatless: true).Jacket(Team, Green).Trousers(Charcoal, Ink);
        (float Back, float Side)[] tufts = [(10, 22), (5, 68), (52, 18), (55, 62), (92, 28)];
        foreach ((float back, float side) in tufts)
        {
            figure.Head.Pair(Shape.Lathe(11, 14, 8, 26, 0, 39).Turned(0, 0, -side).Turned(-back - 8, 0, 0), hair);
        }

        figure.Torso.Add(Shape.Arc(290, [23, -20, 18.4f, 4, 18.8f, 22, 16, 36]).Behind().Fitted(), Team)
            .Add(Shape.Arc(290, [18, 4, 22.6f, -20]).Behind().Fitted(), TeamDark)
            .Add(Shape.Arc(72, [17.6f, 7, 18.4f, 21, 15.8f, 36]).Fitted(), White);
        figure.On(Potion).Add(flask.Scaled(0.88f), Venom);
        figure.LeftHand.Add(flask.Scaled(0.75f), Violet);

        figure.From(2).Scarf(Yellow);
        figure.Head.From(3).Goggles(34, figure.Trim, Venom);
        figure.From(4).Pouches(Leather);
        figure.Torso.From(5).Add(Bottle(9.5f, 32).At(0, 6, -23), Venom);
        figure.Torso.From(6).Add(Shape.Band(10.2f, 7).At(0, 11, -23), figure.Trim);
        figure.From(7).Medal();
        figure.Torso.From(8).Pair(Bottle(4.5f, 26).At(14, 10, -21), Violet);
        figure.From(9).Pauldrons();
    }
}
