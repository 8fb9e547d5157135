using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>Finds numbered points near a place on the ground. It wraps round, to serve a field of any size.</summary>
/// <remarks>Items are sorted by cell, so that a search copies one run for each row rather than visit cells.</remarks>
internal sealed class CellGrid(float cellSize)
{
    private const int Side = 32;

    /// <summary>Keeps the cell numbers of something parked far away from overflowing.</summary>
    private const float FarthestCell = 1 << 20;

    private readonly List<(int Item, int Cell)> _added = [];
    private readonly List<int> _sorted = [];

    /// <summary>Where each cell's items begin among the sorted ones, and where the last cell's end.</summary>
    private readonly int[] _starts = new int[(Side * Side) + 1];

    private bool _isSorted;

    public void Clear()
    {
        _added.Clear();
        _isSorted = false;
    }

    public void Add(int item, Vector2 point)
    {
        _added.Add((item, (Wrap(Cell(point.Y)) * Side) + Wrap(Cell(point.X))));
        _isSorted = false;
    }

    /// <summary>Appends each item within that reach along both axes, once, and some that lie farther.</summary>
    public void Collect(Vector2 center, Vector2 reach, List<int> items)
    {
        if (!_isSorted)
        {
            Sort();
        }

        int left = Cell(center.X - reach.X);
        int near = Cell(center.Y - reach.Y);
        int end = Wrap(left) + Math.Min(Cell(center.X + reach.X) - left + 1, Side);
        int far = Math.Min(Cell(center.Y + reach.Y), near + Side - 1);
        for (int row = near; row <= far; row++)
        {
            int rowStart = Wrap(row) * Side;
            items.AddRange(Run(rowStart + Wrap(left), rowStart + Math.Min(end, Side)));
            if (end > Side)
            {
                items.AddRange(Run(rowStart, rowStart + end - Side));
            }
        }
    }

    // The middle of the field lies in the middle of the grid, so that few searches have to wrap.
    private static int Wrap(int cell) => (cell + (Side / 2)) & (Side - 1);

    private int Cell(float coordinate) =>
        (int)MathF.Floor(float.ClampNative(coordinate / cellSize, -FarthestCell, FarthestCell));

    private ReadOnlySpan<int> Run(int firstCell, int endCell) =>
        CollectionsMarshal.AsSpan(_sorted)[_starts[firstCell].._starts[endCell]];

    private void Sort()
    {
        _isSorted = true;
        Array.Clear(_starts);
        foreach ((_, int cell) in _added)
        {
            _starts[cell]++;
        }

        for (int cell = 0, total = 0; cell < _starts.Length; cell++)
        {
            _starts[cell] = total += _starts[cell];
        }

        CollectionsMarshal.SetCount(_sorted, _added.Count);
        foreach ((int item, int cell) in _added)
        {
            _sorted[--_starts[cell]] = item;
        }
    }
}
