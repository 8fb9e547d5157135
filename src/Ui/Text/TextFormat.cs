namespace Ovanti.Ui;

/// <summary>Everything besides the text that decides where its glyphs go.</summary>
public readonly record struct TextFormat(
    Vector2 Box, float FontSize, float MinFontSize, TextAlign Align, bool Wraps, bool HasTags);
