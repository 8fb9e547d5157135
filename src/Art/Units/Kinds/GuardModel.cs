/*
 * Defines a baton fighter with a shield on a left-hand joint that its clips can show and hide.
 * Describe attaches the shield events to the idle and death clips. Dress builds the shield as
 * curved layers about one axis, where a larger radius lies further forward, and later levels add
 * to the same mount.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A riot policeman behind a tall shield, with a baton.</summary>
internal static class GuardModel
{
    private static readonly Joint Shield = Joint.Held(Bone.LeftHand);
    private static readonly Stance Ready = Stances.OnGuard with { Left = new(-9, 54, 31), LeftAim = new(0, -8, 0) };

    public static UnitKind Describe() => new(
        "Guard",
        Dress,
        new(Ready, (0, Moves.Chop(Ready, 0.9f)))
        {
            // Raising ShieldShow at the very start of the idle is the counterpart to the
            // ShieldHide in Die: a figure that goes back to idle after a fall gets its shield
            // again.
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
        figure.Hat.Coif(TeamGloss).EarPads(Charcoal).Add(Shape.Arc(150, [22, 9, 27, 9, 21, 16]).Round(11), Steel);
        figure.Haft.Add(Shape.Lathe(0, -11, 2.8f, -10, 5, 42, 0, 45).Round(5), figure.GunMetal);
        // The mount is the centre of the curve, not the plate: 8 behind the hand, so the plate of
        // radius 22 stands 14 in front of it.
        Mount shield = figure.On(Shield).At(0, 0, -8);
        // The profile returns to its first point, which closes the plate with an outer face, an
        // inner face and rims. The panels at 23.2 lie 1.2 outside it.
        shield.Add(Shape.Arc(150, [19, -36, 22, -36, 22, 27, 19, 27, 19, -36]).Sides(12), Steel)
            .Add(Shape.Arc(120, [23.2f, -29, 23.2f, 6]).Sides(12), TeamGloss)
            .Add(Shape.Arc(120, [23.2f, 11, 23.2f, 19]).Sides(12), DarkGlass);

        figure.Thighs.From(2).Add(Shape.Ellipsoid(8, 7.5f, 5.5f).At(0, -15, 5), White);
        shield.From(2).Add(Shape.Arc(120, [24, -16, 24, -7]).Sides(12), White);
        figure.From(3).Backpack(Khaki);
        figure.From(4).Pauldrons();
        figure.Hat.From(5).Add(Shape.Arc(130, [24.5f, 4, 29, 14, 25.5f, 19]).Round(11), Glass)
            .Add(Shape.Arc(130, [25.5f, 19, 26.6f, 21, 23.4f, 20]).Round(11), figure.Trim);
        figure.From(6).Greaves();
        // The row repeats the strip 56 higher, from -35 to 21, so one lies along each end of a
        // plate that runs from -36 to 27.
        shield.From(6).Row(2, new(0, 56, 0), Shape.Arc(150, [23, -35, 23, -30]).Sides(12), Yellow);
        shield.From(7).Add(Star(11).At(0, -11, 24.2f), Gold);
        figure.Hat.From(8).Add(Bottle(6, 11).Round(6).At(0, 22, 0), Flame);
        figure.From(9).Pennant();
    }
}
