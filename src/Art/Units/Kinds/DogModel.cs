/*
 * Builds the kind of a four-legged unit from the same figure parts that serve for people. Describe
 * uses Anatomy to lay hips and shoulders out along Z, 47 apart, and hands over Dress as a callback
 * without calling it. Dress puts fur and vest on the figure's mounts first, then the gear behind
 * From(2) to From(9), which adds it by level.
 */
using static Ovanti.Art.Palette;
using static Ovanti.Art.Trinkets;

namespace Ovanti.Art;

/// <summary>A war dog in the team's vest. Its arms are its forelegs and its hands their paws.</summary>
internal static class DogModel
{
    /// <summary>
    /// Turns about the Z axis by the Sway of the current stance, so a clip wags the tail by
    /// changing Sway. The same field is listed in Joints and passed to On, which ties the drawn
    /// tail to this pivot.
    /// </summary>
    private static readonly Joint Tail = Joint.Turning(Bone.Torso, new(0, 6, -9), Vector3.UnitZ, stance => stance.Sway);

    public static UnitKind Describe() => new("Dog", Dress, DogMoves.All())
    {
        Anatomy = new()
        {
            Hips = new(0, 34, -17),
            Shoulder = new(9, -1, 30),
            Neck = new(0, 6, 38),
            Elbow = -Vector3.UnitZ,
            Ankle = new(10, 5, -19),
            HeadSize = 0.86f,
        },
        Joints = [Tail],
        Height = 0.8f,
        Footprint = new(0.42f, 0.75f),
        Portrait = new(new(0, 0.48f, 0.14f), 0.48f, Yaw: 218),
    };

    private static void Dress(Figure figure)
    {
        Paint fur = Paint.Rgb(0xDD9443);
        figure.Gaze(Bodies.HeadRadius).Head.Add(Shape.Sphere(Bodies.HeadRadius), fur)
            .Add(Shape.Lathe(11.5f, 12, 9.5f, 29, 0, 33).Round(7).Forward().Scaled(1, 0.8f, 1).At(0, -10, 0), Cream)
            .Add(Shape.Sphere(4.6f).At(0, -4, 31), Ink with { Gloss = 0.9f })
            .Add(Shape.Box(7, 2, 12, 1).Turned(40, 0, 0).At(2, -19, 27), Paint.Rgb(0xFF7B94))
            .Pair(Shape.Lathe(8, 0, 7, 10, 0, 24).Scaled(1, 1, 0.7f).Turned(-8, 0, -20).At(11, 13, -3), Leather);
        // The vest is a sleeve round the body: its radius of 15.4 to 16.4 clears the fur's 14, so
        // the team colour is not buried.
        figure.Torso.Add(Shape.Capsule(14, 58).Forward().At(0, 2, 15), fur)
            .Add(Shape.Lathe(15.4f, 4, 16.4f, 18, 15.4f, 34).Round(8).Forward().At(0, 2, 0), Team);
        figure.On(Tail).Add(Shape.Tube(5, 1, new(0, -2, 2), new(0, 9, -9), new(0, 24, -8)), fur);
        // The cast gives the collection expression a type, which foreach needs to compile. Upper
        // limbs narrow to 4.6, the radius of the shafts below them, so the joints show no step.
        foreach (Mount upper in (Mount[])[figure.Arms, figure.Thighs])
        {
            upper.Add(Shape.Lathe(4.6f, -16, 6.5f, 2), fur);
        }

        figure.Forearms.Add(Shaft(4.6f, -15, 2), fur);
        figure.Shins.Add(Shaft(4.6f, -15, 2), fur);
        figure.Hands.Add(Shape.Ellipsoid(6.5f, 5.5f, 8).At(0, 0, 2), Cream);
        figure.Feet.Add(Shape.Ellipsoid(6.5f, 5.5f, 8).At(0, 0, 2), Cream);

        // Band and spikes share this tilted mount and so keep one slant. The spikes start at 13.5,
        // inside the band's 15.5, which roots them in it.
        Mount collar = figure.Torso.At(0, 5, 34).Turned(58, 0, 0);
        collar.From(2).Add(Shape.Band(15.5f, 7).Round(8), figure.Trim);
        figure.Torso.From(3).Pair(Shape.Box(7, 13, 15, 2).At(17, 2, 15), Khaki);
        figure.Hat.From(4).At(0, 7, 1).Scaled(0.76f).Bowl(TeamGloss).Brim(27, 1, figure.Trim);
        collar.From(5).Ring(5, Shape.Cone(3, 9).Forward().At(0, 0, 13.5f), White);
        figure.Torso.From(6)
            .Add(Shape.Arc(110, [17.6f, 6, 17.6f, 26]).Round(10).Behind().Forward().At(0, 2, 0), figure.Trim);
        figure.From(7).Bracers();
        figure.Hat.From(8).Badge(48, 25.5f);
        figure.Torso.From(9).At(0, 16, 8).Turned(-14, 0, 0).Flag(56);
    }
}
