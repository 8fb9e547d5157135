/*
 * Builds masonry from the two colours given to the constructor, which stay fixed, so the props of
 * one instance match. Most stones come from Block in Supplies, which stands on the origin, so the
 * height passed to At is the height of a stone's underside. Loops lay the courses and derive small
 * turns and colour changes from the indices, so the same call always gives the same ruin.
 */
using static Ovanti.Art.Supplies;

namespace Ovanti.Art;

/// <summary>Old masonry, in a stone whose top faces may be mossy or sandy.</summary>
internal sealed class Ruins(uint stone, uint top)
{
    /// <summary>
    /// The height of the bowl's rim. The bottom of the bowl lies 0.15 lower, at 1.
    /// </summary>
    public const float BrazierHeight = 1.15f;

    private const uint Hollow = 0x2A3038;
    private const uint Gilt = 0xF5BE38;

    /// <summary>
    /// The capital starts 0.08 below the top of the shaft, so its tilt opens no gap. The whole
    /// column is 0.16 taller than the height asked for.
    /// </summary>
    public Prop Column(float height) => new Prop(0.55f)
        .Add(Block(0.9f, 0.25f, 0.9f), stone, top)
        .Add(Shape.Cylinder(0.34f, 0.3f, height).Sides(8).Faceted().At(0, height / 2, 0), stone, top)
        .Add(Shape.Band(0.37f, 0.1f).Sides(8).At(0, 0.55f * height, 0), Paint.Rgb(stone).Darker(0.18f))
        .Add(Block(0.62f, 0.24f, 0.62f).Turned(9, 20, 6).At(0, height - 0.08f, 0), stone, top);

    public Prop Gate()
    {
        var gate = new Prop(1.3f);
        foreach (float side in (ReadOnlySpan<float>)[-1.1f, 1.1f])
        {
            for (int course = 0; course < 4; course++)
            {
                float width = course == 0 ? 0.85f : 0.68f;
                // The sign of side mirrors the turns of the two posts. The courses turn by 0, 9.9,
                // 19.8 and 0 degrees, so the top one lies square under the lintel.
                Shape block = Block(width, 0.5f, width).Turned(0, 9 * side * (course % 3), 0);
                gate.Add(block.At(side, 0.52f * course, 0), stone, top);
            }

            gate.Piece();
        }

        // The fourth course ends at 0.52 * 3 + 0.5 = 2.06, where the lintel starts. A change to
        // the courses must move all three parts here.
        return gate
            .Add(Block(3.3f, 0.45f, 0.85f, 0.06f).At(0, 2.06f, 0), stone, top)
            .Add(Block(1.5f, 0.3f, 0.7f).At(0, 2.5f, 0), stone, top)
            .Add(Shape.Cylinder(0.27f, 0.92f).Sides(8).Forward().At(0, 2.38f, 0), Gilt);
    }

    public Prop Wall()
    {
        var wall = new Prop(1);
        for (int course = 0; course < 3; course++)
        {
            // Gives 4, 3 and 1 blocks, so the wall crumbles towards its right end.
            for (int i = 0; i < 4 - course - (course / 2); i++)
            {
                Shape block = Block(0.6f, 0.34f, 0.5f).Turned(0, ((i + course) % 3 * 7) - 7, 0);
                // The first course is centred, from -0.96 to 0.96. The second is shifted by 0.3,
                // about half a block, so that its joints fall over the stones below.
                float along = (0.64f * i) + (0.3f * (course % 2)) - 0.96f;
                // The blocks that are turned by 0 rather than 7 degrees either way are also the
                // ones with a plain top.
                wall.Add(block.At(along, 0.36f * course, 0), stone, (i + course) % 3 == 1 ? stone : top);
            }
        }

        return wall;
    }

    /// <summary>
    /// Details stand out from the face at z = 0.65 by growing amounts: the sockets reach 0.67 and
    /// the glowing eyes 0.70, so the eyes are not swallowed.
    /// </summary>
    public Prop Head() => new Prop(1)
        .Add(Block(1.5f, 1.7f, 1.3f, 0.2f).At(0, -0.1f, 0), stone, top)
        .Add(Block(1.68f, 0.3f, 1.5f, 0.06f).At(0, 1.25f, 0), stone, top)
        .Add(Shape.Slab(0.32f, 0, [0.6f, 0.55f, 0.92f, 0.55f, 0.7f, 1.25f, 0.6f, 1.25f]), stone, top)
        .Pair(Block(0.36f, 0.22f, 0.1f).At(0.38f, 0.9f, 0.62f), Hollow)
        .Pair(Block(0.14f, 0.14f, 0.1f).At(0.38f, 0.94f, 0.65f), Paint.Rgb(0x5CFFD0, glow: 1))
        .Add(Block(0.7f, 0.14f, 0.1f).At(0, 0.26f, 0.62f), Hollow)
        .Pair(Shape.Cylinder(0.22f, 0.16f).Sides(8).Sideways().At(0.8f, 0.6f, 0.1f), Gilt);

    public Prop Brazier() => new Prop(0.35f)
        .Add(Shape.Lathe(0.36f, 0, 0.2f, 0.25f, 0.18f, 0.85f).Sides(4).Faceted(), stone)
        .Add(Shape.Lathe(0.15f, 0.82f, 0.36f, BrazierHeight, 0, 1).Sides(8), Gilt);

    public Prop Temple()
    {
        const int Terraces = 4;
        const float Rise = 0.55f;
        var temple = new Prop(4);
        for (int terrace = 0; terrace < Terraces; terrace++)
        {
            float width = 7 - (1.2f * terrace);
            // The lower block is inset by 0.1 on each side, so the slab above it casts a lip. The
            // slab ends at 0.58, a little above the foot of the next terrace.
            temple.Add(Block(width - 0.2f, Rise, width - 0.2f).At(0, terrace * Rise, 0), Paint.Rgb(stone).Darker(0.12f))
                .Add(Block(width, 0.16f, width).At(0, (terrace * Rise) + 0.42f, 0), stone, top);
        }

        for (int step = 0; step < 2 * Terraces; step++)
        {
            // Every stair is a block from the ground up. Two stairs climb one terrace, and the
            // extra 0.01 brings the eighth to 2.24, just over the top slab at 2.23.
            Shape stair = Block(1.5f, (step + 1) * (Rise + 0.01f) / 2, 0.3f);
            // Two stairs go back by 0.6, exactly as far as the front of each terrace does.
            temple.Add(stair.At(0, 0, 4 - (0.3f * step)), Paint.Rgb(stone).Lighter(0.2f));
        }

        // The side walls begin at 0.75, the edge of the stairs. The dark block is 0.04 deeper than
        // the shrine, so it shows as a doorway at front and back.
        return temple
            .Pair(Shape.Slab(0.3f, 0, [4.4f, 0, 4.4f, 0.3f, 1.7f, 2.5f, 1.7f, 0]).At(0.9f, 0, 0), stone)
            .Add(Block(2.2f, 1, 2.2f).At(0, Terraces * Rise, 0), stone)
            .Add(Block(0.8f, 0.75f, 2.24f).At(0, Terraces * Rise, 0), Hollow)
            .Add(Block(2.3f, 0.12f, 2.3f).At(0, (Terraces * Rise) + 0.86f, 0), Gilt)
            .Add(Block(2.6f, 0.25f, 2.6f).At(0, (Terraces * Rise) + 1, 0), stone, top);
    }

    public Prop Pyramid()
    {
        const int Courses = 7;
        var pyramid = new Prop(4);
        for (int course = 0; course < Courses; course++)
        {
            (float low, float high) = ((float)course / Courses, (course + 1f) / Courses);
            // Neighbouring courses compute their common edge from the same fraction, so they meet
            // without a crack. The last one ends at radius 0 and closes the tip.
            Shape band = Shape.Lathe(5 * (1 - low), 4 * low, 5 * (1 - high), 4 * high).Sides(4).Faceted();
            pyramid.Add(band, course == Courses - 1 ? Gilt : course % 2 == 0 ? stone : top);
        }

        return pyramid;
    }
}
