namespace Ovanti.Ui;

/// <summary>One character, resolved to the first of the game's fonts that can draw it.</summary>
/// <param name="Color">The colour a tag gave it, or null for the label's own.</param>
public readonly record struct Glyph(char Character, Font Font, ushort Id, Color? Color)
{
    private static readonly Lazy<Font> Display = Load("LilitaOne-Regular.ttf");
    private static readonly Lazy<Font> Fallback = Load("NotoSansSC-Bold.ttf");

    /// <summary>How far it moves the pen, in ems.</summary>
    public float Advance => Font.AdvanceOf(Id);

    /// <summary>True when no font has the character.</summary>
    public bool IsMissing => Id == 0 && Character != '\n';

    internal static Glyph Of(char character, Color? color)
    {
        Font font = character == '\n' || Display.Value.GlyphOf(character) != 0 ? Display.Value : Fallback.Value;
        return new Glyph(character, font, font.GlyphOf(character), color);
    }

    private static Lazy<Font> Load(string name) =>
        new(() => new Font(ContentFolder.Shipped.ReadBytes(Path.Combine("fonts", name))));
}
