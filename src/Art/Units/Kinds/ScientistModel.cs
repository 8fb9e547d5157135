/*
 * Describes a thrower whose only attack lobs a flask from the right hand. Describe lists the
 * Potion joint that Dress hangs that flask on. Dress builds the hair, coat and flasks, then adds
 * pieces by level, except that one level changes the coat's length. The hem value chosen there
 * also shapes the lining and the gold trim, through Flare.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A wild-haired chemist in a long coat, with a flask of poison in each hand.</summary>
internal static class ScientistModel
{
    /// <summary>
    /// No piece is added at this level, because the longer coat is its reward.
    /// </summary>
    private const int LongCoatLevel = 5;
    private const float ShortHem = -20;
    private const float LongHem = -29;

    /// <summary>
    /// The right flask has its own joint as it is the one thrown; the left is fixed straight to the
    /// hand.
    /// </summary>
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
        Shape flask = Shape.Lathe(0, 3, 10, 4, 3.2f, 21, 3.8f, 27, 0, 27);
        figure.Face(Fair, hair, frown: -18, hatless: true).Jacket(Team, Green).Trousers(Charcoal, Ink);
        (float Back, float Side)[] tufts = [(10, 22), (5, 68), (52, 18), (55, 62), (92, 28)];
        foreach ((float back, float side) in tufts)
        {
            // Pair mirrors the tufts, so five entries give ten. The sideways lean must come before
            // the backward one, since swapping two rotations gives another direction: (10, 22)
            // leans 22 out, then 18 back.
            figure.Head.Pair(Shape.Lathe(11, 14, 8, 26, 0, 39).Turned(0, 0, -side).Turned(-back - 8, 0, 0), hair);
        }

        // The coat lengthens at a level in place of a new piece: the hair leaves little of the budget to spare.
        float hem = figure.Level >= LongCoatLevel ? LongHem : ShortHem;
        // Flare gives 23 for the short hem and 25.7 for the long one. The coat covers 290 degrees
        // at the back and the white front 72, so they overlap by 2 and leave no slit. The lining
        // is 0.4 smaller at the hem and lists its points from the top down, opposite to the coat,
        // so that it faces inwards.
        figure.Torso.Add(Shape.Arc(290, [Flare(hem), hem, 18.4f, 4, 18.8f, 22, 16, 36]).Behind().Fitted(), Team)
            .Add(Shape.Arc(290, [18, 4, Flare(hem) - 0.4f, hem]).Behind().Fitted(), TeamDark)
            .Add(Shape.Arc(72, [17.6f, 7, 18.4f, 21, 15.8f, 36]).Fitted(), White);
        figure.On(Potion).Add(flask.Scaled(0.88f), Venom);
        figure.LeftHand.Add(flask.Scaled(0.75f), Violet);

        figure.From(2).Scarf(Yellow);
        figure.Head.From(3).Goggles(34, figure.Trim, Venom);
        figure.Torso.From(4).Add(Bottle(10.5f, 44).At(0, 2, -25), Venom with { Glow = 0.8f });
        figure.Forearms.From(6).Add(Shape.Lathe(6.8f, -14, 7.4f, -5, 9.6f, -1, 9, 1), Yellow);
        // Wraps the tank from level 4: the radius of 11.2 clears the bottle's 10.5.
        figure.Torso.From(7).Add(Shape.Band(11.2f, 6).At(0, 37, -25), figure.Trim);
        figure.Torso.From(8).Pair(Bottle(6.5f, 28).At(17, -2, -19), Violet with { Glow = 0.8f });
        // Level 9 is past LongCoatLevel, so whenever this shows, the hem is -29 and the trim
        // starts at radius 26.3, just outside the coat.
        Shape trim = Shape.Arc(290, [Flare(hem) + 0.6f, hem - 0.8f, Flare(hem) - 1.2f, hem + 9]);
        figure.Torso.From(9).Add(trim.Behind().Fitted(), Gold)
            .Add(Shape.Cone(7, 10).At(0, 45, -25), Gold);
    }

    /// <summary>The radius of the coat at its hem, which flares the further down it hangs.</summary>
    private static float Flare(float hem) => 17 - (0.3f * hem);
}
