namespace Ovanti.Battle;

/// <summary>Hovers on a jet pack, and holds its place in the line.</summary>
public sealed class UnitBazooka(ParticleGroup jetSmoke) : HoveringSoldier(jetSmoke);
