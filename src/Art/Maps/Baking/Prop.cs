namespace Ovanti.Art;

/// <summary>A piece of scenery that stands on the origin and faces +z, which a map turns toward the cameras.</summary>
/// <param name="radius">The room it needs on the ground; with none, it may stand anywhere and casts no shadow.</param>
/// <param name="tolerance">See <see cref="MeshBuilder"/>.</param>
internal sealed class Prop(float radius, float tolerance = 0.04f)
{
    private readonly List<MeshBuilder> _builders = [new(tolerance)];

    public float Radius => radius;

    /// <summary>Whether it lies flat and is blended with the ground, whatever colour that has there.</summary>
    public bool IsStain { get; init; }

    public Mesh[] Pieces => field ??= [.. _builders.Select(builder => builder.Build())];

    public Prop Add(Shape shape, uint color) => Add(shape, Paint.Rgb(color));

    public Prop Add(Shape shape, Paint paint) => Add(shape, (_, _) => paint);

    public Prop Add(Shape shape, Func<Vector3, Vector3, Paint> paintAt)
    {
        _builders[^1].Add(shape, paintAt);
        return this;
    }

    /// <summary>Adds a shape that is one colour underneath and turns to another where it faces the sky.</summary>
    public Prop Add(Shape shape, uint below, uint above) =>
        Add(shape, (_, normal) => Color.Lerp(Color.Rgb(below), Color.Rgb(above), Math.Clamp(normal.Y + 0.15f, 0, 1)));

    public Prop Pair(Shape shape, uint color) => Pair(shape, Paint.Rgb(color));

    public Prop Pair(Shape shape, Paint paint) => Add(shape, paint).Add(shape.Mirrored(), paint);

    /// <summary>Adds copies of a shape evenly round the upright axis.</summary>
    public Prop Around(int count, Shape shape, uint below, uint above)
    {
        for (int i = 0; i < count; i++)
        {
            Add(shape.Turned(0, 360f * i / count, 0), below, above);
        }

        return this;
    }

    /// <summary>
    /// Begins a piece that casts a shadow of its own; each shadow is the convex outline of its piece.
    /// </summary>
    public Prop Piece()
    {
        _builders.Add(new MeshBuilder(tolerance));
        return this;
    }
}
