/*
 * Describes one vertex attribute by component count and type, from which VertexArray works out
 * offsets and stride.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>One field of a vertex, as a shader reads it.</summary>
internal readonly record struct VertexField(int Count, VertexAttribPointerType Type, bool IsFraction = false)
{
    public static readonly VertexField Vector2 = new(2, VertexAttribPointerType.Float);
    public static readonly VertexField Vector3 = new(3, VertexAttribPointerType.Float);
    /// <summary>
    /// As a fraction, a byte of 255 reaches the shader as 1.0; in FourBytes it arrives as 255.0.
    /// </summary>
    public static readonly VertexField Color = new(4, VertexAttribPointerType.UnsignedByte, IsFraction: true);
    public static readonly VertexField FourBytes = new(4, VertexAttribPointerType.UnsignedByte);

    public int Size => Count * (Type == VertexAttribPointerType.Float ? sizeof(float) : sizeof(byte));
}
