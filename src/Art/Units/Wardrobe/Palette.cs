/*
 * Holds the fixed paints that the model-building code picks by name, such as Gold for a badge or
 * Green for a cross. The team paints share one white base with a Team value, and its variants are
 * derived from that base. The others are made from a hex colour, some with one or two further
 * numbers. The fields are filled once, from top to bottom, when the class is initialised.
 */
namespace Ovanti.Art;

/// <summary>The paints that the whole army shares.</summary>
internal static class Palette
{
    /// <summary>
    /// Must stay above the three paints derived from it: static fields are set in written order, so
    /// a variant placed higher would be built from an unset Team.
    /// </summary>
    public static readonly Paint Team = new(Color.White, Team: 1);
    public static readonly Paint TeamGloss = Team with { Gloss = 0.55f };
    public static readonly Paint TeamDark = Team.Darker(0.36f);
    /// <summary>
    /// Overrides two values and keeps the rest of the base, so the colour stays white while the
    /// Team value drops from 1 to 0.6.
    /// </summary>
    public static readonly Paint TeamGlow = Team with { Team = 0.6f, Glow = 1 };

    public static readonly Paint Fair = Paint.Rgb(0xFFC9A0);
    public static readonly Paint Tanned = Paint.Rgb(0xEDAA78);
    public static readonly Paint Brown = Paint.Rgb(0xB5764C);

    public static readonly Paint White = Paint.Rgb(0xFAFAF5);
    public static readonly Paint Cream = Paint.Rgb(0xF6E7C1);
    public static readonly Paint Ink = Paint.Rgb(0x211E2B);
    public static readonly Paint Charcoal = Paint.Rgb(0x3B3F52);
    public static readonly Paint Slate = Paint.Rgb(0x5D677F);
    public static readonly Paint Khaki = Paint.Rgb(0xD3B277);
    public static readonly Paint Olive = Paint.Rgb(0x718544);
    public static readonly Paint Leather = Paint.Rgb(0x80502F);
    public static readonly Paint DarkLeather = Paint.Rgb(0x4F3426);
    public static readonly Paint Wood = Paint.Rgb(0xB8703A, 0.15f);
    public static readonly Paint Ginger = Paint.Rgb(0xEE7F2D);
    public static readonly Paint Yellow = Paint.Rgb(0xFFD23E, 0.3f);
    public static readonly Paint Orange = Paint.Rgb(0xFF8C22, 0.3f);
    public static readonly Paint Green = Paint.Rgb(0x2FC862, 0.2f);
    public static readonly Paint Lips = Paint.Rgb(0x8E3A36);

    public static readonly Paint Iron = Paint.Rgb(0x4A5166, 0.5f);
    public static readonly Paint Steel = Paint.Rgb(0xCBD6E4, 0.8f);
    public static readonly Paint Gold = Paint.Rgb(0xFFC52E, 0.9f, 0.12f);
    public static readonly Paint Copper = Paint.Rgb(0xE0854A, 0.8f);
    public static readonly Paint Glass = Paint.Rgb(0xA8EBFF, 1, 0.3f);
    public static readonly Paint DarkGlass = Paint.Rgb(0x22304D, 1);

    public static readonly Paint Lamp = Paint.Rgb(0xFFF3B0, 0, 1);
    public static readonly Paint Flame = Paint.Rgb(0xFFA928, 0, 1);
    public static readonly Paint Spark = Paint.Rgb(0x9BF6FF, 0, 1);
    public static readonly Paint Venom = Paint.Rgb(0x8CF542, 0.6f, 0.6f);
    public static readonly Paint Violet = Paint.Rgb(0xC562FF, 0.6f, 0.6f);
}
