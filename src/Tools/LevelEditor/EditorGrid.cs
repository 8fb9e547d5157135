namespace Ovanti.Tools;

/// <summary>Where the cells of the two armies lie. A cell's place is the middle of its bottom edge.</summary>
internal static class EditorGrid
{
    public const int MaxX = 4;
    public const int MaxY = 4;
    public const float CellSide = 120;
    public const float Pitch = CellSide + 8;

    /// <summary>How far from the middle of the field each grid begins.</summary>
    public const float Inset = 100;

    private const float BottomRow = -MaxY * 0.5f * Pitch;

    /// <summary>Where a marker waits while it is on no cell.</summary>
    public static readonly Vector2 Bench = new(0, 250);

    /// <summary>The board square that a cell stands for.</summary>
    public static int GroupId(int posX, int posY) => ((posX + 1) * (MaxY + 1)) - posY;

    /// <summary>The cell that stands for a board square, the other way round from <see cref="GroupId"/>.</summary>
    public static (int PosX, int PosY) CellOf(int groupId) =>
        ((groupId - 1) / (MaxY + 1), MaxY - ((groupId - 1) % (MaxY + 1)));

    public static Vector2 PlaceOf(bool isEnemy, int posX, int posY) =>
        new((isEnemy ? 1 : -1) * (Inset + (CellSide / 2) + (Pitch * posX)), BottomRow + (Pitch * posY));

    /// <summary>The column and row under a point, which may lie beyond the grid.</summary>
    public static (int PosX, int PosY) CellAt(Vector2 point) =>
        ((int)(MathF.Abs(MathF.Abs(point.X) - Inset) / Pitch), (int)((point.Y - BottomRow) / Pitch));
}
