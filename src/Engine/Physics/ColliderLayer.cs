using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>Where the colliders of one layer stood when it was last rebuilt.</summary>
internal sealed class ColliderLayer(int layer)
{
    private const float CellSize = 1.5f;

    private readonly List<(BoxCollider Collider, OrientedBox Box)> _entries = [];
    private readonly CellGrid _grid = new(CellSize);
    private readonly List<int> _oversized = [];
    private readonly List<int> _candidates = [];
    private Vector2 _largestExtent;

    public ReadOnlySpan<(BoxCollider Collider, OrientedBox Box)> Entries => CollectionsMarshal.AsSpan(_entries);

    public void Rebuild(ActiveSet<BoxCollider> colliders)
    {
        _entries.Clear();
        _oversized.Clear();
        _grid.Clear();
        _largestExtent = Vector2.Zero;
        foreach (BoxCollider collider in colliders)
        {
            if (collider.SceneObject.Layer == layer)
            {
                Add(collider, collider.Box);
            }
        }
    }

    /// <summary>
    /// The indices of the entries that may touch a rectangle on the ground; good until the next call.
    /// </summary>
    public ReadOnlySpan<int> Near(Vector2 center, Vector2 extent)
    {
        _candidates.Clear();
        _candidates.AddRange(_oversized);
        if (_entries.Count > _oversized.Count)
        {
            _grid.Collect(center, extent + _largestExtent, _candidates);
        }

        return CollectionsMarshal.AsSpan(_candidates);
    }

    private void Add(BoxCollider collider, OrientedBox box)
    {
        // One box the size of the ground would otherwise widen every search.
        if (box.Extent.X > CellSize || box.Extent.Z > CellSize)
        {
            _oversized.Add(_entries.Count);
        }
        else
        {
            _grid.Add(_entries.Count, box.Center.Ground);
            _largestExtent = Vector2.Max(_largestExtent, box.Extent.Ground);
        }

        _entries.Add((collider, box));
    }
}
