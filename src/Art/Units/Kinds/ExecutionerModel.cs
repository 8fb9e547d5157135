using static Ovanti.Art.Armoury;
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A hulking headsman in a pointed hood, with a great double axe.</summary>
internal static class ExecutionerModel
{
    /// <summary>His attack counts on its clips being played this much faster than they are written.</summary>
    private const float Haste = 1.5f;

    private static readonly Stance Ready = Stances.Hefted with { Right = new(22, 62, 27) };

    public static UnitKind Describe() => new(
        "Executioner",
        Dress,
        new(Ready, (0, Moves.Chop(Ready, 1.65f)), (1, Moves.Whirl(Ready)))
        {
            AttackSpeed = Haste,
            Move = Moves.Run(Ready, 0.6f),
        })
    {
        Anatomy = new() { Size = 1.18f, Girth = 1.32f, HeadSize = 0.92f, ArmLength = 1.1f, Foregrip = new(0, 0, -14) },
        Joints = [Gear.Nape],
        Radius = 0.35f,
        Height = 1.55f,
        Portrait = new(new(0.05f, 1.12f, 0.1f), 0.7f),
    };

    private static void Dress(Figure figure)
    {
        figure.Jacket(Tanned, Charcoal).Trousers(Charcoal, DarkLeather);
        figure.Head.Add(Shape.Lathe(22, -20, 21.5f, 4, 15, 20, 0, 43), Team)
            .Pair(Lens(7).Scaled(1.1f, 0.8f, 0.6f).Turned(0, 0, 18).OnBall(21.6f, 0, 23), Ink);
        figure.Eyes.Pair(Lens(3.6f).Scaled(1.2f, 0.7f, 1).Turned(0, 0, 18).OnBall(22.6f, 0, 22), Lamp);
        figure.Torso.Add(Shape.Lathe(20.5f, 24, 19, 36, 12, 46).Fitted(), Team)
            .Add(Shape.Lathe(21, -14, 17, 2).Fitted(), TeamDark);
        figure.Haft.Add(Shaft(2.9f, -24, 66), DarkLeather)
            .Add(AxeBit(34).At(0, 52, 0), figure.Metal).Add(AxeBit(34).Behind().At(0, 52, 0), figure.Metal);

        figure.From(2).Bracers();
        figure.From(3).Bandolier(DarkLeather);
        figure.Haft.From(4).Add(Shape.Lathe(4.6f, 43, 4.6f, 62, 0, 82), figure.Trim);
        figure.From(5).Pauldrons();
        figure.From(6).Cape(Charcoal);
        figure.Torso.From(7).Add(Lens(7).At(0, 4, 15.5f), Gold);
        figure.From(8).Spikes();
        figure.Head.From(9).Add(Shape.Lathe(21, 11, 20, 17), Gold).Ring(5, Shape.Cone(4.5f, 13).At(0, 16, 17), Gold);
    }
}
