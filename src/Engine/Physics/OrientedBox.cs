/*
 * Tests a turned box against another box, a point or a ray. The constructor turns the rotation
 * into three unit axes, and the point and ray tests project onto them, so that the box becomes an
 * upright one around the origin. The box test stays in world space and compares how far both boxes
 * reach along candidate axes.
 */
namespace Ovanti.Engine;

/// <summary>A box in the world, turned any way, and the exact tests against it.</summary>
public readonly struct OrientedBox
{
    /// <summary>
    /// Serves both as the smallest direction component a ray may be divided by and as the margin by
    /// which boxes must be apart.
    /// </summary>
    private const float Parallel = 1e-6f;

    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector3 _forward;

    public OrientedBox(Vector3 center, Vector3 halfSize, Quaternion rotation)
    {
        var basis = Matrix4x4.CreateFromQuaternion(rotation);
        (_right, _up, _forward) = (basis.X.AsVector3(), basis.Y.AsVector3(), basis.Z.AsVector3());
        (Center, HalfSize) = (center, halfSize);
        // Sums how far each turned half edge reaches along the world axes. Half sizes of 1 turned
        // 45 degrees about y give about 1.41, 1, 1.41.
        Extent = (Vector3.Abs(_right) * halfSize.X) + (Vector3.Abs(_up) * halfSize.Y)
            + (Vector3.Abs(_forward) * halfSize.Z);
    }

    public Vector3 Center { get; }

    public Vector3 HalfSize { get; }

    /// <summary>Half the size of the unturned box that holds this one.</summary>
    public Vector3 Extent { get; }

    public bool Overlaps(in OrientedBox other)
    {
        Vector3 offset = other.Center - Center;
        // A cheap rejection by the unturned boxes, before up to 15 axes are tried. Boxes that
        // merely touch pass on.
        if (Vector3.GreaterThanAny(Vector3.Abs(offset), Extent + other.Extent))
        {
            return false;
        }

        // Two boxes are apart exactly when a face normal, or the cross of two edges, separates them.
        ReadOnlySpan<Vector3> ours = [_right, _up, _forward];
        ReadOnlySpan<Vector3> theirs = [other._right, other._up, other._forward];
        for (int i = 0; i < ours.Length; i++)
        {
            if (Separates(ours[i], offset, other) || Separates(theirs[i], offset, other))
            {
                return false;
            }

            foreach (Vector3 edge in theirs)
            {
                if (Separates(Vector3.Cross(ours[i], edge), offset, other))
                {
                    return false;
                }
            }
        }

        return true;
    }

    public float DistanceSquaredTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(ToLocal(point - Center)) - HalfSize, Vector3.Zero).LengthSquared();

    /// <summary>How far along a ray the box begins; none when the ray misses, 0 when it starts inside.</summary>
    public float? Intersect(Ray ray)
    {
        // The distance comes out in lengths of the ray's direction, which is not normalized here.
        Vector3 origin = ToLocal(ray.Origin - Center);
        Vector3 direction = ToLocal(ray.Direction);
        float enter = 0;
        float leave = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Abs(direction[axis]) < Parallel)
            {
                // A ray parallel to this pair of faces never crosses them. Starting outside them,
                // it gets a leave of -1, which stays below enter and so means a miss.
                leave = MathF.Abs(origin[axis]) > HalfSize[axis] ? -1 : leave;
                continue;
            }

            // Starting at -5 and heading along +1 towards a half size of 1, the faces lie at 4 and
            // 6.
            float low = (-HalfSize[axis] - origin[axis]) / direction[axis];
            float high = (HalfSize[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(low, high));
            leave = MathF.Min(leave, MathF.Max(low, high));
        }

        return enter <= leave ? enter : null;
    }

    private Vector3 ToLocal(Vector3 vector) =>
        new(Vector3.Dot(vector, _right), Vector3.Dot(vector, _up), Vector3.Dot(vector, _forward));

    private float ReachAlong(Vector3 axis) => Vector3.Dot(Vector3.Abs(ToLocal(axis)), HalfSize);

    /// <summary>
    /// Parallel edges have a cross product near zero, and the margin keeps rounding noise on such
    /// an axis from passing for a gap.
    /// </summary>
    private bool Separates(Vector3 axis, Vector3 offset, in OrientedBox other) =>
        MathF.Abs(Vector3.Dot(offset, axis)) > ReachAlong(axis) + other.ReachAlong(axis) + Parallel;
}
