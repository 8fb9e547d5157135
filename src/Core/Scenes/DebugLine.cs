namespace Ovanti.Core;

/// <summary>A line for a development view, shown until the world's clock passes <paramref name="Until"/>.</summary>
public readonly record struct DebugLine(Vector3 Start, Vector3 End, Color Color, double Until);
