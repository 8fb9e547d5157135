namespace Ovanti.Art;

/// <summary>
/// A map's ground and props with their light painted on, and the shadows and stains that lie over them.
/// </summary>
internal sealed record BakedScenery(Mesh[] Solids, Mesh[] Overlays);
