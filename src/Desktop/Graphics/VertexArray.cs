/*
 * Pairs a vertex buffer and an index buffer with the vertex array that describes their layout. The
 * constructor fixes the layout from the fields; SetVertices and SetIndices then replace the
 * contents, and Bind selects it all for drawing.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>A buffer of tightly packed vertices with its buffer of indices.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _vertices;
    private readonly uint _indices;

    public VertexArray(GL gl, params VertexField[] fields)
    {
        _gl = gl;
        (_handle, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);

        // The fields lie one after another without padding: Vector3 then Color gives a stride of
        // 12 + 4 = 16, with offsets 0 and 12. A field's position in the list is its shader
        // location.
        uint stride = (uint)fields.Sum(field => field.Size);
        nint offset = 0;
        foreach ((int location, VertexField field) in fields.Index())
        {
            gl.EnableVertexAttribArray((uint)location);
            gl.VertexAttribPointer((uint)location, field.Count, field.Type, field.IsFraction, stride, offset);
            offset += field.Size;
        }
    }

    public void Bind() => _gl.BindVertexArray(_handle);

    public void SetVertices<T>(ReadOnlySpan<T> vertices, BufferUsageARB usage)
        where T : unmanaged
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void SetIndices(ReadOnlySpan<int> indices)
    {
        // The vertex array remembers its index buffer, so binding the array is enough to reach the
        // right one.
        Bind();
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_handle);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }
}
