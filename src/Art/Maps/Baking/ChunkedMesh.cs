namespace Ovanti.Art;

/// <summary>
/// Gathers a map's triangles into a few meshes by where they lie, so that those out of view are culled.
/// </summary>
internal sealed class ChunkedMesh
{
    private static readonly float[] CutsAlongX = [-6.5f, -17];
    private static readonly float[] CutsAlongZ = [-32, -22, -14, 0, 14, 22, 32];

    private readonly Chunk[] _chunks = [.. Enumerable.Range(0, Count).Select(_ => new Chunk())];

    public static int Count => (CutsAlongX.Length + 1) * (CutsAlongZ.Length + 1);

    /// <summary>The chunks nearest the cameras come first, and so hide what is drawn after them.</summary>
    public Chunk At(float x, float z) =>
        _chunks[(CutsPassed(CutsAlongX, x, -1) * (CutsAlongZ.Length + 1)) + CutsPassed(CutsAlongZ, z, 1)];

    public Mesh[] Build() => [.. _chunks.Select(chunk => chunk.Build())];

    private static int CutsPassed(float[] cuts, float value, int direction)
    {
        int passed = 0;
        while (passed < cuts.Length && (value - cuts[passed]) * direction > 0)
        {
            passed++;
        }

        return passed;
    }
}
