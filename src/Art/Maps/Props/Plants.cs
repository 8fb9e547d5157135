/*
 * Builds plants as props by chaining placed shapes onto a new Prop, so every call makes a fresh
 * one and no state is shared. Transforms on a shape apply in the order written, with y up and the
 * ground at zero. Palm and Fern take their leaves from Frond, which starts at the origin and runs
 * along +z, so they tilt and turn a leaf before moving it. Optional colours are nullable, so that
 * black still counts as a colour.
 */
namespace Ovanti.Art;

/// <summary>Trees and undergrowth. A pair of colours is the shaded one, then the sunlit one.</summary>
internal static class Plants
{
    private const uint Bark = 0x8A5A36;

    /// <summary>
    /// The trunk ends open at 1.2, and the main crown reaches down to 1.95 - 0.85 = 1.1, so the
    /// crown has to stay low enough to cover it.
    /// </summary>
    public static Prop Tree(uint shade, uint sunlit) => new Prop(0.85f, 0.06f)
        .Add(Shape.Lathe(0.3f, 0, 0.18f, 0.3f, 0.15f, 1.2f).Sides(6), Bark)
        .Piece()
        .Add(Shape.Ellipsoid(1, 0.85f, 1).At(0, 1.95f, 0), shade, sunlit)
        .Around(3, Shape.Ellipsoid(0.62f, 0.52f, 0.62f).At(0, 1.42f, 0.62f), shade, sunlit);

    /// <summary>A tree of few triangles, for woods in the distance.</summary>
    public static Prop FarTree(uint shade, uint sunlit) => new Prop(0.7f, 0.12f)
        .Add(Shape.Band(0.16f, 1).At(0, 0.5f, 0), Bark)
        .Add(Shape.Ellipsoid(1, 1.05f, 1).Sides(7).At(0, 1.6f, 0), shade, sunlit);

    /// <summary>
    /// Stacks three cones that narrow, rise and turn: radii 1, 0.77 and 0.54 at heights 0.45, 1.13
    /// and 1.81. A null snow leaves the tiers bare.
    /// </summary>
    public static Prop Pine(uint needles, uint tips, uint? snow = null)
    {
        Prop pine = new Prop(0.7f).Add(Shape.Band(0.15f, 0.6f).Sides(5).At(0, 0.3f, 0), Bark);
        for (int tier = 0; tier < 3; tier++)
        {
            float radius = 1 - (0.23f * tier);
            // Turning by 25 degrees a tier keeps the seven corners from lining up. Tier and snow
            // both pass through here, so a cap always shares the facets of the tier it lies on.
            Shape Raised(Shape shape) =>
                shape.Sides(7).Faceted().Turned(0, 25 * tier, 0).At(0, 0.45f + (0.68f * tier), 0);
            // Dividing by 2f gives shares of 0, 0.5 and 1, so the lowest tier is all needles and
            // the highest all tips.
            pine.Add(Raised(Shape.Cone(radius, 1.3f)), Color.Lerp(Color.Rgb(needles), Color.Rgb(tips), tier / 2f));
            if (snow is uint cap)
            {
                // The height 1.04 is 0.8 of 1.3, like the radius, so the cap has the slope of its
                // tier. The lift of 0.33 then brings it outside the needles.
                pine.Add(Raised(Shape.Cone(0.8f * radius, 1.04f).At(0, 0.33f, 0)), cap);
            }
        }

        return pine;
    }

    public static Prop Palm(uint shade, uint sunlit)
    {
        // Trunk, the ball under the leaves and the fronds all take their place from this point, so
        // moving it bends the whole palm.
        var crown = new Vector3(0.55f, 2.7f, 0);
        Prop palm = new Prop(0.5f)
            .Add(Shape.Tube(0.2f, 0.11f, Vector3.Zero, new(0.1f, 1.3f, 0), crown).Sides(6), 0xA87848)
            .Add(Shape.Sphere(0.2f).At(crown - new Vector3(0, 0.15f, 0)), 0x6B4426)
            .Piece();
        for (int i = 0; i < 7; i++)
        {
            // Odd fronds are raised by 22 degrees and even ones stay level. With seven of them,
            // the last and the first are neighbours that are both level.
            palm.Add(Frond(1.55f).Turned(i % 2 * -22, i * 360f / 7, 0).At(crown), shade, sunlit);
        }

        return palm;
    }

    /// <summary>
    /// The outer five leaves rise by 32 degrees and the inner three by 62, with a yaw of 30 to set
    /// them off from the outer ring.
    /// </summary>
    public static Prop Fern(uint shade, uint sunlit) => new Prop(0.4f)
        .Around(5, Frond(0.85f).Turned(-32, 0, 0), shade, sunlit)
        .Around(3, Frond(0.75f).Turned(-62, 30, 0), shade, sunlit);

    public static Prop Bush(uint shade, uint sunlit, uint? berries = null)
    {
        Prop bush = new Prop(0.5f, 0.045f)
            .Add(Shape.Dome(0.5f, -30).At(0, 0.24f, 0), shade, sunlit)
            .Pair(Shape.Dome(0.35f, -20).At(0.44f, 0.11f, 0.08f), Paint.Rgb(shade).Lighter(0.08f));
        // A berry is lifted 0.52, tipped by 48 degrees about the origin and then raised 0.22. It
        // lands at height 0.57 and 0.39 out, just proud of the large dome.
        return berries is uint fruit
            ? bush.Around(5, Shape.Dome(0.075f, -30).At(0, 0.52f, 0).Turned(48, 0, 0).At(0, 0.22f, 0), fruit, fruit)
            : bush;
    }

    /// <summary>
    /// Both arms start on the axis of the trunk, which buries their open feet. A dome of the arm's
    /// own radius, set 0.01 below its end, closes the top without a gap.
    /// </summary>
    public static Prop Cactus()
    {
        const uint Shade = 0x3F9A5A;
        const uint Sunlit = 0x7CCB68;
        return new Prop(0.45f, 0.025f)
            .Add(Shape.Capsule(0.25f, 2.1f).At(0, 0.85f, 0), Shade, Sunlit)
            .Add(Shape.Dome(0.1f, -30).At(0, 1.92f, 0), 0xFF7FAE)
            .Add(Shape.Tube(0.15f, 0.15f, new(0, 0.65f, 0), new(0.45f, 0.75f, 0), new(0.55f, 1.3f, 0)), Shade, Sunlit)
            .Add(Shape.Dome(0.15f).At(0.55f, 1.29f, 0), Shade, Sunlit)
            .Add(Shape.Tube(0.14f, 0.14f, new(0, 1, 0), new(-0.42f, 1.1f, 0), new(-0.5f, 1.5f, 0)), Shade, Sunlit)
            .Add(Shape.Dome(0.14f).At(-0.5f, 1.49f, 0), Shade, Sunlit);
    }

    public static Prop BarrelCactus() => new Prop(0.25f, 0.02f)
        .Add(Shape.Dome(0.24f, -40).Faceted().At(0, 0.15f, 0), 0x3F9A5A, 0x7CCB68)
        .Add(Shape.Dome(0.13f, -40).Faceted().At(0.28f, 0.08f, 0.1f), 0x3F9A5A, 0x7CCB68)
        .Add(Shape.Dome(0.07f, -20).At(0, 0.39f, 0), 0xFFD23C);

    /// <summary>
    /// Fans three blades out sideways. The outer ones are shorter, about 0.23 and 0.24 against
    /// 0.29, and tip backwards where the middle one tips forwards.
    /// </summary>
    public static Prop Tuft(uint root, uint tip)
    {
        var tuft = new Prop(0);
        foreach (float lean in (ReadOnlySpan<float>)[-34, 3, 30])
        {
            float outer = MathF.Abs(lean);
            Shape blade = Shape.Cone(0.05f, 0.3f - (0.002f * outer)).Sides(3).Turned(24 - (1.5f * outer), 0, lean);
            // The foot is shifted towards the side the blade leans to. Paint is chosen for each
            // vertex by its placed height, so feet get the root colour and points the tip colour.
            tuft.Add(blade.At(-0.0015f * lean, 0, 0), (at, _) => Paint.Rgb(at.Y > 0.1f ? tip : root, glow: 0.6f));
        }

        return tuft;
    }

    public static Prop Flower(uint petals) => new Prop(0)
        .Add(Shape.Disc(0.1f).Sides(5).At(0, 0.1f, 0), petals)
        .Add(Shape.Cone(0.045f, 0.05f).Sides(4).At(0, 0.1f, 0), 0xFFB81F);

    /// <summary>
    /// A spot is raised 0.145, tipped by 40 degrees and raised again, which puts it about 0.01
    /// above the flattened cap. Changing the cap's size or scale means moving the spots too.
    /// </summary>
    public static Prop Mushroom(uint cap) => new Prop(0.15f, 0.02f)
        .Add(Shape.Band(0.06f, 0.2f).At(0, 0.1f, 0), 0xFFF3DC)
        .Add(Shape.Dome(0.17f).Scaled(1, 0.75f, 1).At(0, 0.17f, 0), cap)
        .Around(3, Shape.Disc(0.035f).At(0, 0.145f, 0).Turned(40, 0, 0).At(0, 0.175f, 0), 0xFFFFFF, 0xFFFFFF);

    /// <summary>
    /// The arc of 315 degrees leaves a notch of 45, which faces -z because arcs are centred on +z.
    /// </summary>
    public static Prop LilyPad() => new Prop(0)
        .Add(Shape.Arc(315, [0.36f, 0.03f, 0, 0.03f]).Sides(7), 0x5CC24E)
        .Add(Shape.Lathe(0.04f, 0.03f, 0.13f, 0.16f, 0, 0.1f).Sides(5), Paint.Rgb(0xFFC4E0, glow: 0.5f));

    /// <summary>
    /// The discs lie at 0.65, half the length of 1.3, so they close both ends of the log.
    /// </summary>
    public static Prop Log() => new Prop(0.6f, 0.02f)
        .Add(Shape.Band(0.22f, 1.3f).Sideways().At(0, 0.2f, 0), 0x7A4C2C, 0xA06C40)
        .Pair(Shape.Disc(0.22f).Sideways().At(0.65f, 0.2f, 0), 0xEBC98E);

    /// <summary>
    /// The lathe stops at radius 0.26 and stays open. The dome, wider at 0.3 and set 0.02 lower, is
    /// what covers the hole.
    /// </summary>
    public static Prop Stump(uint top) => new Prop(0.4f, 0.02f)
        .Add(Shape.Lathe(0.4f, 0, 0.28f, 0.14f, 0.26f, 0.4f).Sides(8).Faceted(), Bark)
        .Add(Shape.Dome(0.3f).Scaled(1, 0.45f, 1).At(0, 0.38f, 0), top);

    /// <summary>A leaf that runs along +z, folded down its middle and drooping to its tip.</summary>
    private static Shape Frond(float length) => Shape
        .Tube(0.5f, 0, new(0, 0, 0), new(0, 0.55f, 0.5f), new(0, -0.7f, 1)).Sides(4).Faceted()
        .Scaled(0.6f * length, 0.3f * length, length);
}
