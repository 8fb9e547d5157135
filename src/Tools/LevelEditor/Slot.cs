namespace Ovanti.Tools;

/// <summary>The picture of one thing that can be placed.</summary>
public sealed record Slot(int Id, Sprite Sprite);
