/*
 * Flattens a vector onto a plane by subtracting its part along the normal, which must have length
 * 1.
 */
namespace Ovanti.Battle;

/// <summary>Geometry in space.</summary>
public static class Math3d
{
    public static Vector3 ProjectVectorOnPlane(Vector3 unitNormal, Vector3 vector) =>
        vector - (unitNormal * Vector3.Dot(vector, unitNormal));
}
