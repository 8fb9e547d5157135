namespace Ovanti.Ui;

/// <summary>The look of a rounded rectangle whose face runs from one colour at the top to another below.</summary>
public sealed record BoxStyle(Color Top, Color Bottom)
{
    public BoxStyle(Color color)
        : this(color, color)
    {
    }

    /// <summary>The corner radius. Anything over half the shorter side gives a pill or a disc.</summary>
    public float Radius { get; init; }

    /// <summary>The width of the outline, which lies inside the rectangle.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The height of the darker edge under the face, which makes the box look thick.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of the white sheen across the upper half of the face.</summary>
    public float Gloss { get; init; }

    /// <summary>The strength of a line along the face's top edge: lit if positive, shaded if negative.</summary>
    public float Bevel { get; init; }

    /// <summary>How far the box's shadow falls below it.</summary>
    public float Shadow { get; init; }
}
