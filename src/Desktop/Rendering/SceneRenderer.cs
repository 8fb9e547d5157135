/*
 * Renders a camera's view into the destination's oversampled framebuffer, then copies it across.
 * The frame's uniforms are uploaded and both collecting passes filled before anything is drawn.
 * Sky and backdrop come first, or are restored together from the cache; solid meshes follow, and
 * then the blended layers from the ground up. The passes share one GL state, so their order and
 * the switches between them matter.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>Draws what a camera sees.</summary>
internal sealed class SceneRenderer(GL gl) : IDisposable
{
    private static readonly EnableCap[] SwitchedOff =
    [
        EnableCap.Blend, EnableCap.CullFace, EnableCap.DepthTest, EnableCap.Dither, EnableCap.FramebufferSrgb,
        EnableCap.ScissorTest, EnableCap.StencilTest,
    ];

    private readonly SkyPass _sky = new(gl);
    private readonly MeshPass _meshes = new(gl);
    private readonly QuadPass _quads = new(gl);
    private readonly BackdropCache? _cache = gl.IsSoftware ? new(gl) : null;
    private readonly uint _uniforms = gl.GenBuffer();

    public void Draw(Camera camera, Framebuffer destination)
    {
        SceneLighting lighting = camera.Lighting ?? camera.World.Scenes.Active.Lighting ?? SceneLighting.Default;
        var frame = FrameUniforms.Of(camera, lighting);
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, ShaderProgram.FrameBinding, _uniforms);
        gl.BufferData<FrameUniforms>(BufferTargetARB.UniformBuffer, [frame], BufferUsageARB.StreamDraw);

        Framebuffer samples = destination.Oversampled;
        samples.Bind();
        ResetState();
        _meshes.Collect(camera, new Frustum(frame.ViewProjection));
        _quads.Collect(camera);

        BackdropCache? cache = _meshes.Backdrop.Count > 0 ? _cache : null;
        // Without a cache the result is null, which is not true either, so a missing cache and a
        // failed restore both lead to drawing here.
        if (cache?.TryRestore(frame, camera.Background, _meshes.Backdrop, samples) != true)
        {
            _sky.Draw(camera, lighting);
            gl.Enable(EnableCap.DepthTest);
            _meshes.DrawBackdrop();
            // Kept before the solid meshes are drawn, so that the cache holds sky and backdrop
            // alone.
            cache?.Keep(samples);
        }

        // A restored backdrop skips the branch above, so depth testing has to be enabled here too.
        gl.Enable(EnableCap.DepthTest);
        _meshes.DrawSolid();
        gl.Enable(EnableCap.Blend);
        _quads.DrawOnGround();
        _meshes.DrawBlended();
        _quads.DrawInAir();
        samples.CopyTo(destination);
    }

    public void Dispose()
    {
        _sky.Dispose();
        _meshes.Dispose();
        _quads.Dispose();
        _cache?.Dispose();
        gl.DeleteBuffer(_uniforms);
    }

    /// <summary>The interface is painted on the same context, and leaves it in any state.</summary>
    private void ResetState()
    {
        foreach (EnableCap capability in SwitchedOff)
        {
            gl.Disable(capability);
        }

        gl.Enable(EnableCap.Multisample);
        gl.ColorMask(true, true, true, true);
        // Clearing obeys the depth mask, and the quads of the previous frame may have left it off.
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        // The source is added in full, so colours must arrive already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }
}
