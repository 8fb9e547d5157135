/*
 * Compiles the mesh program for one pairing of posed or rigid with blended or solid, and uploads a
 * renderer's paint and bone matrices to it. Call Use before Load, because uniforms go to the
 * program in use, and draw the mesh before the next Load overwrites them.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>One variant of the mesh shader, and the way a renderer's paint and pose reach it.</summary>
internal sealed class MeshShader : IDisposable
{
    private const int RowsPerBone = 3;
    private const float LeastHeight = 0.01f;

    private readonly Matrix4x4[] _bones = new Matrix4x4[IPose.MaxBones];
    private readonly Vector4[] _rows = new Vector4[RowsPerBone * IPose.MaxBones];
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _paintLocation;
    private readonly int _rowsLocation;

    public MeshShader(GL gl, bool isPosed, bool isBlended)
    {
        _gl = gl;
        _program = new ShaderProgram(
            gl, "mesh", $"BONES {(isPosed ? IPose.MaxBones : 1)}", isPosed ? "POSED" : "RIGID",
            isBlended ? "BLENDED" : "SOLID");
        _paintLocation = _program.Locate("paint");
        _rowsLocation = _program.Locate("rows");
    }

    public void Use() => _program.Use();

    public void Load(MeshRenderer renderer)
    {
        float leastGlow = renderer.Shading == Shading.Lit ? 0 : 1;
        float cover = renderer.Shading == Shading.Additive ? 0 : 1;
        Matrix4x4 localToWorld = renderer.Transform.LocalToWorld;
        // The floor keeps the reciprocal below finite: a top at 2 scaled by 1.5 gives 1/3, while a
        // flat mesh gives 100.
        float height = MathF.Max(renderer.Mesh.Value.Max.Y * renderer.Transform.Scale.Y, LeastHeight);
        var traits = new Vector4(leastGlow, cover, localToWorld.Translation.Y, 1 / height);
        Upload(_paintLocation, [renderer.Tint.Rgba, renderer.TeamColor.Rgba, traits, renderer.Emission.Rgba]);

        // Without a pose this identity is the single bone, so rigid meshes take the same path with
        // three rows.
        _bones[0] = Matrix4x4.Identity;
        int count = renderer.Pose?.WriteBones(_bones) ?? 1;
        for (int bone = 0, row = 0; bone < count; bone++)
        {
            // Transposing moves the translation into the W of the first three rows. The fourth row
            // of an affine matrix is 0, 0, 0, 1 and is left out.
            var matrix = Matrix4x4.Transpose(_bones[bone] * localToWorld);
            _rows[row++] = matrix.X;
            _rows[row++] = matrix.Y;
            _rows[row++] = matrix.Z;
        }

        Upload(_rowsLocation, _rows.AsSpan(0, count * RowsPerBone));
    }

    public void Dispose() => _program.Dispose();

    /// <summary>
    /// The count is in vectors, not floats: two bones make 6 vectors, passed as 24 floats.
    /// </summary>
    private void Upload(int location, ReadOnlySpan<Vector4> values) =>
        _gl.Uniform4(location, (uint)values.Length, MemoryMarshal.Cast<Vector4, float>(values));
}
