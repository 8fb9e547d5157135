namespace Ovanti.Engine;

/// <summary>Bends a mesh by its bones. It is asked only when the mesh is drawn.</summary>
public interface IPose
{
    const int MaxBones = 24;

    /// <summary>Writes, for each bone, the matrix from the unposed mesh to the posed one; returns how many.</summary>
    int WriteBones(Span<Matrix4x4> bones);
}
