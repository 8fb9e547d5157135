namespace Ovanti.Ui;

/// <summary>A point of a rectangle, in fractions of its size from its centre.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(-0.5f, 0.5f);
    public static readonly Anchor Top = new(0, 0.5f);
    public static readonly Anchor TopRight = new(0.5f, 0.5f);
    public static readonly Anchor Left = new(-0.5f, 0);
    public static readonly Anchor Center = new(0, 0);
    public static readonly Anchor Right = new(0.5f, 0);
    public static readonly Anchor BottomLeft = new(-0.5f, -0.5f);
    public static readonly Anchor Bottom = new(0, -0.5f);
    public static readonly Anchor BottomRight = new(0.5f, -0.5f);

    /// <summary>The point's offset from the centre of a rectangle of this size.</summary>
    public Vector2 In(Vector2 size) => new Vector2(X, Y) * size;
}
