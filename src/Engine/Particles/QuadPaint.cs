namespace Ovanti.Engine;

/// <summary>What a quad is filled with.</summary>
/// <param name="Glow">From 0, which covers what lies behind, to 1, which only adds light to it.</param>
public readonly record struct QuadPaint(QuadShape Shape, QuadLayer Layer = QuadLayer.Middle, float Glow = 0);
