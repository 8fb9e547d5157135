namespace Ovanti.Ui;

/// <summary>Where and how one rectangle is drawn.</summary>
/// <param name="Matrix">From the rectangle's own space, whose origin is its centre, to the canvas.</param>
/// <param name="Tint">Multiplies what is drawn, after any greying.</param>
public readonly record struct Placement(Matrix3x2 Matrix, Vector2 Size, Color Tint, bool IsGray)
{
    /// <summary>Another rectangle in the same space, with its centre at an offset from this one's.</summary>
    public Placement Part(Vector2 center, Vector2 size) =>
        this with { Matrix = Matrix3x2.CreateTranslation(center) * Matrix, Size = size };

    /// <summary>Whether a point of the canvas lies in the rectangle.</summary>
    public bool Contains(Vector2 point)
    {
        if (!Matrix3x2.Invert(Matrix, out Matrix3x2 inverse))
        {
            return false;
        }

        var local = Vector2.Abs(Vector2.Transform(point, inverse));
        return local.X <= Size.X / 2 && local.Y <= Size.Y / 2;
    }

    /// <summary>Half the size of the upright rectangle that encloses this one on the canvas.</summary>
    public Vector2 Extent =>
        ((Vector2.Abs(new Vector2(Matrix.M11, Matrix.M12)) * Size.X)
            + (Vector2.Abs(new Vector2(Matrix.M21, Matrix.M22)) * Size.Y)) / 2;
}
