namespace Ovanti.Battle;

/// <summary>Where board squares lie on the field, and where the soldiers of one square stand.</summary>
public static class Formation
{
    public const int Columns = 5;
    public const int CenterColumn = Columns / 2;
    public const float SquareSize = 1.6f;

    /// <summary>The distance between neighbours in the fullest formation of a board square.</summary>
    public const float Spacing = 0.4f;

    private const float FrontRowDepth = 2.4f;

    private static readonly Vector2[] Single = [new(0, 0)];
    private static readonly Vector2[] Pair = [new(-1, 0), new(1, 0)];
    private static readonly Vector2[] Wedge = [new(0, 1), new(-1, -1), new(1, -1)];
    private static readonly Vector2[] Square = [new(-1, 1), new(1, 1), new(-1, -1), new(1, -1)];

    private static readonly Vector2[] Block =
        [new(-1, 1), new(0, 1), new(1, 1), new(-1, 0), new(0, 0), new(1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>Row 0 is the front; squares past the board carry the same grid on backwards.</summary>
    public static int RowOf(int square) => (square - 1) / Columns;

    public static int ColumnOf(int square) => (square - 1) % Columns;

    /// <summary>The red board is the blue one mirrored across the middle line.</summary>
    public static Vector3 CenterOf(int square, bool blueTeam)
    {
        float depth = FrontRowDepth + (SquareSize * RowOf(square));
        return new Vector3(SquareSize * (ColumnOf(square) - CenterColumn), 0, blueTeam ? -depth : depth);
    }

    /// <summary>The places of a group as x and z, in spacings; none for a size that has no formation.</summary>
    public static ReadOnlySpan<Vector2> Places(int soldiers) => soldiers switch
    {
        1 => Single,
        2 => Pair,
        3 => Wedge,
        4 => Square,
        9 => Block,
        _ => [],
    };

    /// <summary>How far sideways a unit of a column travels to get round the outside of the board.</summary>
    internal static float FlankDistance(int column) => ((3 - Math.Abs(column - CenterColumn)) * 1.55f) + 0.775f;
}
