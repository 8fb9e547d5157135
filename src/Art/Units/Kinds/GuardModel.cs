using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A riot policeman behind a tall shield, with a baton.</summary>
internal static class GuardModel
{
    private static readonly Joint Shield = Joint.Held(Bone.LeftHand);
    private static readonly Stance Ready = Stances.OnGuard with { Left = new(-15, 54, 25), LeftAim = new(0, -24, 0) };

    public static UnitKind Describe() => new(
        "Guard",
        Dress,
        new(Ready, (0, Moves.Chop(Ready, 0.9f)))
        {
            Idle = Moves.Breathe(Ready).With(UnitEvents.ShieldShow, 0),
            IdleSpecial = Moves.Twirl(Ready),
            Move = Moves.Run(Ready, swing: 4),
            Die = Moves.Fall(Ready).With(UnitEvents.ShieldHide, 0.3f),
        })
    {
        Anatomy = new() { Girth = 1.1f },
        Joints = [Shield],
        Radius = 0.28f,
    };

    private static void Dress(Figure figure)
    {
        figure.Face(Fair, Ink, frown: 18).Jacket(Team, Charcoal).Trousers(Charcoal, Ink);
        figure.Hat.Coif(TeamGloss).Add(Shape.Arc(140, [22, 8, 29, 9, 23, 20]).Round(11), Glass);
        figure.Haft.Add(Shape.Lathe(0, -11, 2.8f, -10, 4.6f, 40, 0, 43).Round(5), figure.GunMetal);
        Mount shield = figure.On(Shield).At(0, -2, -22);
        shield.Add(Shape.Arc(92, [30, -36, 32, -36, 32, 32, 30, 32, 30, -36]).Round(16), TeamGloss)
            .Add(Shape.Arc(58, [32.8f, 15, 32.8f, 25]).Round(18), DarkGlass);

        shield.From(2).Add(Shape.Arc(92, [32.6f, -10, 32.6f, 0]).Round(16), White);
        figure.From(3).Pouches(Slate);
        figure.From(4).KneePads();
        shield.From(5).Row(2, new(0, 66, 0), Shape.Arc(92, [33, -38, 33, -32]).Round(16), figure.Trim);
        figure.From(6).Pauldrons();
        shield.From(7).Add(Star(12).At(0, -5, 33), Gold);
        figure.Hat.From(8).Add(Bottle(6, 11).Round(6).At(0, 22, 0), Flame);
        figure.From(9).Pennant();
    }
}
