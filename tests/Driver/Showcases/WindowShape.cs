namespace Ovanti.Driver;

/// <summary>A shape of window at which every screen must hold together.</summary>
public sealed record WindowShape(string Name, int Width, int Height)
{
    public static readonly IReadOnlyList<WindowShape> All =
        [new("16x9", 1600, 900), new("4x3", 1200, 900), new("21x9", 2100, 900)];
}
