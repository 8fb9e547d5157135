using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>What holds for one camera's whole picture, laid out as the shaders' <c>Frame</c> block.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct FrameUniforms(
    Matrix4x4 ViewProjection,
    Vector4 Eye,
    Vector4 SunDirection,
    Color Sun,
    Color Fill,
    Color Rim,
    Color Fog,
    Vector4 FogRamp)
{
    private const float ThinnestFog = 0.01f;

    /// <summary>A camera maps depth to 0..1, where OpenGL clips to -1..1.</summary>
    private static readonly Matrix4x4 WidenDepth = Matrix4x4.Identity with { M33 = 2, M43 = -1 };

    public static FrameUniforms Of(Camera camera, SceneLighting lighting)
    {
        float fogDepth = MathF.Max(lighting.FogEnd - lighting.FogStart, ThinnestFog);
        return new FrameUniforms(
            camera.View * camera.Projection * WidenDepth,
            new Vector4(camera.Transform.Position, 1),
            new Vector4(lighting.SunDirection.Normalized, 0),
            lighting.Sun,
            lighting.Fill,
            lighting.Rim,
            lighting.Fog,
            new Vector4(1 / fogDepth, -lighting.FogStart / fogDepth, 0, 0));
    }
}
