/*
 * Uploads a mesh's vertices and indices once and draws them as indexed triangles; MeshPass stamps
 * LastUse on each draw and disposes the buffers that have long gone unused.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class MeshBuffers : IDisposable
{
    private readonly GL _gl;
    private readonly VertexArray _array;
    private readonly uint _indexCount;

    public MeshBuffers(GL gl, Mesh mesh)
    {
        _gl = gl;
        _indexCount = (uint)mesh.Indices.Length;
        // These fields describe one vertex in order, so they must match the layout of
        // mesh.Vertices.
        _array = new VertexArray(
            gl, VertexField.Vector3, VertexField.Vector3, VertexField.Color, VertexField.FourBytes);
        _array.SetVertices(mesh.Vertices, BufferUsageARB.StaticDraw);
        _array.SetIndices(mesh.Indices);
    }

    /// <summary>The number of the last picture that showed it.</summary>
    public long LastUse { get; set; }

    public void Draw()
    {
        _array.Bind();
        // Null means offset zero in the bound index buffer.
        _gl.DrawElements(PrimitiveType.Triangles, _indexCount, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose() => _array.Dispose();
}
