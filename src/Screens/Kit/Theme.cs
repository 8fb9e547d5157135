namespace Ovanti.Screens;

/// <summary>The colours, text sizes and surfaces that every screen is made of.</summary>
public static class Theme
{
    public const float TitleSize = 64;
    public const float HeadingSize = 48;
    public const float BodySize = 38;
    public const float SmallSize = 30;

    public static readonly Color Ink = Color.Rgb(0x1A1F3A);
    public static readonly Color Navy = Color.Rgb(0x1E2A44);
    public static readonly Color GoldText = Color.Rgb(0xFFD84A);
    public static readonly Color GreenText = Color.Rgb(0x8FF05A);
    public static readonly Color RedText = Color.Rgb(0xFF7A78);
    public static readonly Color MutedText = Color.Rgb(0xB4C8F0);

    /// <summary>The body of a dialog or of a large part of a screen.</summary>
    public static readonly BoxStyle Panel = new(Color.Rgb(0x2F4373), Navy)
    {
        Radius = 44,
        Outline = 6,
        OutlineColor = Color.Rgb(0x0D1226),
        Lip = 12,
        LipColor = Color.Rgb(0x151D33),
        Bevel = 0.26f,
        Shadow = 14,
    };

    /// <summary>A lighter surface that lies on a panel: a row, a section.</summary>
    public static readonly BoxStyle Plate = new(Color.Rgb(0x425C96), Color.Rgb(0x364C80))
    {
        Radius = 28,
        Bevel = 0.16f,
        Shadow = 5,
    };

    /// <summary>A dark hollow in a panel or plate: an empty cell, the bed of a list.</summary>
    public static readonly BoxStyle Well =
        new(Color.Rgb(0x121A30), Color.Rgb(0x17213B)) { Radius = 24, Bevel = -0.35f };

    /// <summary>A dark, see-through lozenge behind a short text, legible over the 3D scene too.</summary>
    public static readonly BoxStyle Pill = new(Color.Rgb(0x10172C, 0.78f))
    {
        Radius = float.PositiveInfinity,
        Outline = 3,
        OutlineColor = Color.Rgb(0x0D1226),
    };

    /// <summary>A solid <see cref="Pill"/>, for a text that lies across the edge of a card or a picture.</summary>
    public static readonly BoxStyle Tag = Pill with { Top = Panel.Top, Bottom = Navy, Outline = 4, Bevel = 0.16f };

    /// <summary>The face of a button.</summary>
    public static BoxStyle Button(Tone tone) => new(Shades(tone).Light, Shades(tone).Middle)
    {
        Radius = 28,
        Outline = 5,
        OutlineColor = Ink,
        Lip = QButton.Lip,
        LipColor = Shades(tone).Dark,
        Gloss = 0.36f,
        Shadow = 6,
    };

    /// <summary>A large coloured tile, such as an offer in the shop.</summary>
    public static BoxStyle Card(Tone tone) => Card(Shades(tone).Middle);

    public static BoxStyle Card(Color color) => new(color.Lighter(0.15f), color.Darker(0.22f))
    {
        Radius = 32,
        Outline = 5,
        OutlineColor = Ink,
        Lip = 10,
        LipColor = color.Darker(0.45f),
        Bevel = 0.45f,
        Shadow = 8,
    };

    /// <summary>The filled part of a bar, or a bright lozenge behind a short text.</summary>
    public static BoxStyle Bar(Tone tone) =>
        new(Shades(tone).Light, Shades(tone).Middle) { Radius = float.PositiveInfinity, Gloss = 0.4f };

    public static Color ColorOf(Tone tone) => Shades(tone).Middle;

    private static (Color Light, Color Middle, Color Dark) Shades(Tone tone) => tone switch
    {
        Tone.Gold => (Color.Rgb(0xFFE14D), Color.Rgb(0xFFA816), Color.Rgb(0xC96A08)),
        Tone.Green => (Color.Rgb(0x93EA48), Color.Rgb(0x3FB92F), Color.Rgb(0x1F7F33)),
        Tone.Red => (Color.Rgb(0xFF7F72), Color.Rgb(0xF03C4C), Color.Rgb(0xAB1B38)),
        Tone.Purple => (Color.Rgb(0xC088FF), Color.Rgb(0x8F48EA), Color.Rgb(0x5628AC)),
        Tone.Gray => (Color.Rgb(0x7185B2), Color.Rgb(0x506390), Color.Rgb(0x344266)),
        _ => (Color.Rgb(0x4CCBFF), Color.Rgb(0x0A92F5), Color.Rgb(0x0A58BE)),
    };
}
