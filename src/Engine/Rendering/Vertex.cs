using System.Runtime.InteropServices;

namespace Ovanti.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Color">See <see cref="Engine.Color.Packed"/>.</param>
/// <param name="Bone">The one bone that carries it.</param>
/// <param name="Team">How far, from 0 to 255, its colour is multiplied by the renderer's team colour.</param>
/// <param name="Gloss">How shiny it is, from cloth at 0 to polished metal at 255.</param>
/// <param name="Glow">How far, from 0 to 255, it shines by itself whatever the light.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(
    Vector3 Position, Vector3 Normal, uint Color, byte Bone = 0, byte Team = 0, byte Gloss = 0, byte Glow = 0);
