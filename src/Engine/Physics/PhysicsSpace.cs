namespace Ovanti.Engine;

/// <summary>Answers what lies where, by layer mask, and moves the bodies.</summary>
/// <remarks>
/// A layer is indexed when first asked about in a step, so a collider moved later in that step is found where it was.
/// Queries fill the given buffer as far as it goes and return how many they wrote.
/// </remarks>
public sealed class PhysicsSpace
{
    public const float Gravity = -9.81f;

    private const int LayerCount = 32;

    private readonly ActiveSet<BoxCollider> _colliders = new();
    private readonly ColliderLayer?[] _layers = new ColliderLayer?[LayerCount];
    private int _indexedLayers;

    internal PhysicsSpace()
    {
    }

    private interface IShape
    {
        bool Touches(in OrientedBox box);
    }

    /// <summary>The ground that walking agents and grounded bodies cannot leave.</summary>
    public FieldBounds Field { get; set; } = FieldBounds.Endless;

    internal ActiveSet<Body> Bodies { get; } = new();

    public int OverlapBox(in OrientedBox box, int layerMask, Span<BoxCollider> hits) =>
        Collect(new BoxShape(box), box.Center, box.Extent.Ground, layerMask, hits);

    /// <summary>Everything that a sphere touches on its way straight up, also where it starts.</summary>
    public int SweepSphereUp(Vector3 center, float radius, float length, int layerMask, Span<BoxCollider> hits) =>
        Collect(new RisingSphere(center, radius, length), center, new Vector2(radius), layerMask, hits);

    /// <summary>The nearest collider along a ray, however far.</summary>
    public RayHit? Raycast(Ray ray, int layerMask)
    {
        RayHit? nearest = null;
        for (int left = layerMask; left != 0; left &= left - 1)
        {
            foreach ((BoxCollider collider, OrientedBox box) in LowestLayerOf(left).Entries)
            {
                if (collider.IsActive && box.Intersect(ray) is { } distance && !(nearest?.Distance <= distance))
                {
                    nearest = new RayHit(collider, ray.PointAt(distance), distance);
                }
            }
        }

        return nearest;
    }

    internal void Add(BoxCollider collider)
    {
        _colliders.Add(collider);
        _indexedLayers &= ~(1 << collider.SceneObject.Layer);
    }

    internal void Remove(BoxCollider collider) => _colliders.Remove(collider);

    internal void MoveBodies(float deltaTime)
    {
        foreach (Body body in Bodies)
        {
            body.Move(deltaTime, Field);
        }
    }

    internal void ForgetPositions() => _indexedLayers = 0;

    private int Collect<TShape>(TShape shape, Vector3 center, Vector2 extent, int layerMask, Span<BoxCollider> hits)
        where TShape : struct, IShape
    {
        int count = 0;
        for (int left = layerMask; left != 0; left &= left - 1)
        {
            ColliderLayer layer = LowestLayerOf(left);
            foreach (int index in layer.Near(center.Ground, extent))
            {
                ref readonly (BoxCollider Collider, OrientedBox Box) entry = ref layer.Entries[index];
                if (count < hits.Length && shape.Touches(entry.Box) && entry.Collider.IsActive)
                {
                    hits[count++] = entry.Collider;
                }
            }
        }

        return count;
    }

    private ColliderLayer LowestLayerOf(int layerMask)
    {
        int number = BitOperations.TrailingZeroCount(layerMask);
        ColliderLayer layer = _layers[number] ??= new ColliderLayer(number);
        if ((_indexedLayers & (1 << number)) == 0)
        {
            _indexedLayers |= 1 << number;
            layer.Rebuild(_colliders);
        }

        return layer;
    }

    private readonly struct BoxShape(OrientedBox shape) : IShape
    {
        public bool Touches(in OrientedBox box) => shape.Overlaps(box);
    }

    /// <summary>
    /// Tests the point of the climb that is level with the box's centre, which is exact for upright boxes.
    /// </summary>
    private readonly struct RisingSphere(Vector3 start, float radius, float length) : IShape
    {
        public bool Touches(in OrientedBox box) =>
            box.DistanceSquaredTo(start with { Y = Math.Clamp(box.Center.Y, start.Y, start.Y + length) })
            <= radius * radius;
    }
}
