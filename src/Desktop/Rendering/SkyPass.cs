/*
 * Clears colour and depth, then covers the view with a sky triangle if the camera has no
 * background and looks above the horizon anywhere. It expects the target framebuffer to be bound,
 * with depth writes on and depth testing off.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>Starts a picture with the camera's background, or with the sky.</summary>
internal sealed class SkyPass(GL gl) : IDisposable
{
    private readonly ShaderProgram _program = new(gl, "sky");
    private readonly VertexArray _noVertices = new(gl);

    public void Draw(Camera camera, SceneLighting lighting)
    {
        Color clear = camera.Background ?? lighting.SkyHorizon;
        gl.ClearColor(clear.R * clear.A, clear.G * clear.A, clear.B * clear.A, clear.A);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

        Vector2 extent = camera.HalfExtentAtUnitDepth;
        Vector3 forward = camera.Transform.Forward;
        Vector3 right = camera.Transform.Right * extent.X;
        Vector3 up = camera.Transform.Up * extent.Y;
        // This is the height of the highest corner ray; the magnitudes cover a camera rolled
        // either way. With forward.Y -0.5, right.Y 0 and up.Y 0.4 it is -0.1, so the clear colour
        // is enough.
        bool seesAboveHorizon = forward.Y + MathF.Abs(right.Y) + MathF.Abs(up.Y) > 0;
        if (camera.Background is not null || !seesAboveHorizon)
        {
            return;
        }

        _program.Use();
        gl.Uniform3(_program.Locate("view"), MemoryMarshal.Cast<Vector3, float>([forward, right, up]));
        gl.Uniform4(_program.Locate("colors"), MemoryMarshal.Cast<Color, float>([clear, lighting.SkyTop]));
        _noVertices.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _noVertices.Dispose();
    }
}
