using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>One corner of a quad, laid out as the graphics card reads it.</summary>
/// <param name="Position">In world space.</param>
/// <param name="Uv">Into the <see cref="QuadAtlas"/>, whose first row is at 0.</param>
/// <param name="Color">Four bytes, red first in memory, premultiplied; pure light has no alpha.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color);
