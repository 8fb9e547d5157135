namespace Ovanti.Engine;

/// <summary>Finds where a ray meets a mesh as it is drawn, posed and placed, so a pick goes by what the eye sees.</summary>
public static class MeshPicking
{
    private const float Parallel = 1e-8f;

    /// <summary>How far past the box of its resting shape a pose may reach, as a share of that box.</summary>
    private const float PoseReach = 1.25f;

    /// <summary>How far along the ray it first meets a front or back face of the drawn mesh; null if it misses.</summary>
    public static float? Intersect(this MeshRenderer renderer, Ray ray)
    {
        Mesh mesh = renderer.Mesh.Value;
        Matrix4x4 localToWorld = renderer.Transform.LocalToWorld;
        if (!renderer.IsActive || !MayMeet(ray, mesh, localToWorld))
        {
            return null;
        }

        Span<Matrix4x4> bones = stackalloc Matrix4x4[IPose.MaxBones];
        bones[0] = Matrix4x4.Identity;
        int count = renderer.Pose?.WriteBones(bones) ?? 1;
        for (int bone = 0; bone < count; bone++)
        {
            bones[bone] *= localToWorld;
        }

        ReadOnlySpan<Vertex> vertices = mesh.Vertices;
        ReadOnlySpan<int> indices = mesh.Indices;
        float? nearest = null;
        for (int i = 0; i + 2 < indices.Length; i += 3)
        {
            if (Meet(ray, Place(vertices[indices[i]], bones), Place(vertices[indices[i + 1]], bones),
                    Place(vertices[indices[i + 2]], bones)) is { } distance && !(nearest <= distance))
            {
                nearest = distance;
            }
        }

        return nearest;
    }

    /// <summary>Whether the ray passes near enough to the mesh for its triangles to be worth a look.</summary>
    private static bool MayMeet(Ray ray, Mesh mesh, in Matrix4x4 localToWorld)
    {
        Vector3 center = Vector3.Transform((mesh.Min + mesh.Max) / 2, localToWorld);
        float scale = MathF.Max(new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13).Length(),
            MathF.Max(new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23).Length(),
                new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33).Length()));
        float reach = (mesh.Max - mesh.Min).Length() / 2 * PoseReach * scale;
        Vector3 toCenter = center - ray.Origin;
        float along = Vector3.Dot(toCenter, ray.Direction);
        return toCenter.LengthSquared() - (along * along) <= reach * reach;
    }

    private static Vector3 Place(in Vertex vertex, ReadOnlySpan<Matrix4x4> bones) =>
        Vector3.Transform(vertex.Position, bones[vertex.Bone < bones.Length ? vertex.Bone : 0]);

    /// <summary>The ray and one triangle, by barycentric coordinates.</summary>
    private static float? Meet(Ray ray, Vector3 a, Vector3 b, Vector3 c)
    {
        (Vector3 ab, Vector3 ac) = (b - a, c - a);
        Vector3 p = Vector3.Cross(ray.Direction, ac);
        float determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < Parallel)
        {
            return null;
        }

        float inverse = 1 / determinant;
        Vector3 t = ray.Origin - a;
        float u = Vector3.Dot(t, p) * inverse;
        Vector3 q = Vector3.Cross(t, ab);
        float v = Vector3.Dot(ray.Direction, q) * inverse;
        float distance = Vector3.Dot(ac, q) * inverse;
        return u >= 0 && v >= 0 && u + v <= 1 && distance >= 0 ? distance : null;
    }
}
