namespace Ovanti.Ui;

/// <summary>The colours of a text.</summary>
/// <param name="Outline">The width of the outline in ems; 0 for none.</param>
public readonly record struct TextStyle(Color Color, Color OutlineColor, float Outline);
