namespace Ovanti.Engine;

/// <summary>The square picture of a unit kind at a level, which is rendered from its model.</summary>
public sealed record PortraitSprite(int UnitId, int Level) : Sprite($"portrait_{UnitId}_{Level}");
