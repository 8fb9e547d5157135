namespace Ovanti.Desktop;

/// <summary>The part of space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>False only when a box, placed in the world by a matrix, is certainly out of sight.</summary>
    public bool MaySee(Vector3 center, Vector3 halfSize, in Matrix4x4 localToWorld)
    {
        var clip = Matrix4x4.Transpose(localToWorld * viewProjection);
        foreach (Vector4 axis in (ReadOnlySpan<Vector4>)[clip.X, clip.Y, clip.Z])
        {
            if (IsBehind(clip.W + axis, center, halfSize) || IsBehind(clip.W - axis, center, halfSize))
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsBehind(Vector4 plane, Vector3 center, Vector3 halfSize) =>
        Vector4.Dot(plane, new Vector4(center, 1)) < -Vector3.Dot(Vector3.Abs(plane.AsVector3()), halfSize);
}
