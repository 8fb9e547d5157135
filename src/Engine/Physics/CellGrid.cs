namespace Ovanti.Engine;

/// <summary>Finds numbered points near a place on the ground. The grid wraps round, so it serves a field of any size.</summary>
internal sealed class CellGrid(float cellSize)
{
    private const int Side = 32;
    private const int None = -1;

    /// <summary>Keeps the cell numbers of something parked far away from overflowing.</summary>
    private const float FarthestCell = 1 << 20;

    private readonly int[] _first = new int[Side * Side];
    private int[] _next = [];

    /// <summary>Empties the grid for the items 0 to <paramref name="capacity"/> - 1.</summary>
    public void Reset(int capacity)
    {
        _first.AsSpan().Fill(None);
        if (_next.Length < capacity)
        {
            _next = new int[capacity * 2];
        }
    }

    public void Add(int item, Vector2 point)
    {
        ref int first = ref _first[Wrap(Cell(point.X), Cell(point.Y))];
        _next[item] = first;
        first = item;
    }

    /// <summary>Appends each item within that reach along both axes, once, and some that lie farther.</summary>
    public void Collect(Vector2 center, Vector2 reach, List<int> items)
    {
        int left = Cell(center.X - reach.X);
        int near = Cell(center.Y - reach.Y);
        int right = Math.Min(Cell(center.X + reach.X), left + Side - 1);
        int far = Math.Min(Cell(center.Y + reach.Y), near + Side - 1);
        for (int row = near; row <= far; row++)
        {
            for (int column = left; column <= right; column++)
            {
                for (int item = _first[Wrap(column, row)]; item != None; item = _next[item])
                {
                    items.Add(item);
                }
            }
        }
    }

    private static int Wrap(int column, int row) => ((row & (Side - 1)) * Side) + (column & (Side - 1));

    private int Cell(float coordinate) =>
        (int)MathF.Floor(float.ClampNative(coordinate / cellSize, -FarthestCell, FarthestCell));
}
