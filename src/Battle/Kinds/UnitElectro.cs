namespace Ovanti.Battle;

/// <summary>Hovers with no visible means of support, and holds its place in the line.</summary>
public sealed class UnitElectro() : HoveringSoldier(jetSmoke: null);
