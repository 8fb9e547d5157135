namespace Ovanti.Art;

/// <summary>A map's ground and props with their light painted on, and the shadows that lie over them.</summary>
internal sealed record BakedScenery(Mesh[] Chunks, Mesh Shadows);
