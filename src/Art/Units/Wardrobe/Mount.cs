namespace Ovanti.Art;

/// <summary>A place on a figure to which shapes are fixed; on a limb, the left one gets their reflections.</summary>
internal readonly record struct Mount(Figure Figure, Bone Bone, Matrix4x4 Placement, Bone? Twin = null)
{
    /// <summary>The same place, for details that only a close-up shows.</summary>
    public Mount Fine => this with { Figure = Figure.Fine };

    /// <summary>The same place, for gear that is earned at a level.</summary>
    public Mount From(int level) => this with { Figure = Figure.From(level) };

    public Mount At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    public Mount Turned(float pitch, float yaw, float roll) =>
        Within(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public Mount Scaled(float factor) => Scaled(factor, factor, factor);

    public Mount Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    public Mount Add(Shape shape, Paint paint)
    {
        shape = shape.Transformed(Placement);
        Figure.Wear(new Piece(shape, paint, Bone));
        if (Twin is { } twin)
        {
            Figure.Wear(new Piece(shape.Mirrored(), paint, twin));
        }

        return this;
    }

    /// <summary>Adds a shape and its reflection from right to left.</summary>
    public Mount Pair(Shape shape, Paint paint) => Add(shape, paint).Add(shape.Mirrored(), paint);

    /// <summary>Adds copies of a shape, spaced evenly round the y axis.</summary>
    public Mount Ring(int count, Shape shape, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            Add(shape.Turned(0, 360f * i / count, 0), paint);
        }

        return this;
    }

    /// <summary>Adds copies of a shape, each one step on from the last.</summary>
    public Mount Row(int count, Vector3 step, Shape shape, Paint paint)
    {
        for (int i = 0; i < count; i++)
        {
            Add(shape.At(step * i), paint);
        }

        return this;
    }

    private Mount Within(Matrix4x4 frame) => this with { Placement = frame * Placement };
}
