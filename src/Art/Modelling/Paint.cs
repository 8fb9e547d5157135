namespace Ovanti.Art;

/// <summary>The finish of a shape. A plain colour converts to a matt paint.</summary>
/// <param name="Color">The colour, which the team's colour multiplies as far as <paramref name="Team"/> says.</param>
/// <param name="Gloss">From cloth at 0 to polished metal at 1.</param>
/// <param name="Glow">How far, from 0 to 1, it shines by itself.</param>
/// <param name="Team">How far, from 0 to 1, it takes the team's colour.</param>
public readonly record struct Paint(Color Color, float Gloss = 0, float Glow = 0, float Team = 0)
{
    public static implicit operator Paint(Color color) => new(color);

    /// <summary>From 0xRRGGBB.</summary>
    public static Paint Rgb(uint rgb, float gloss = 0, float glow = 0) => new(Color.Rgb(rgb), gloss, glow);

    public Paint Darker(float amount) => this with { Color = Color.Darker(amount) };

    public Paint Lighter(float amount) => this with { Color = Color.Lighter(amount) };
}
