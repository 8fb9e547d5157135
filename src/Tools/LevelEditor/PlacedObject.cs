namespace Ovanti.Tools;

/// <summary>One unit on a cell of the editor's grid.</summary>
public sealed record PlacedObject
{
    public int Type { get; init; }

    public int Id { get; init; }

    public int Lv { get; init; } = 1;

    public float TimeAppear { get; init; }

    public float TimeIdle { get; init; }

    /// <summary>The column, counted outward from the middle of the field.</summary>
    public int PosX { get; init; }

    /// <summary>The row, counted from the bottom.</summary>
    public int PosY { get; init; }

    /// <summary>Where its marker stands; the enemy's side is positive.</summary>
    public float X { get; init; }

    public float Y { get; init; }

    public bool IsEnemy { get; init; }
}
