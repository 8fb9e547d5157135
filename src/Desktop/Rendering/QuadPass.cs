/*
 * Draws the camera's quads as indexed triangles over a single atlas texture. Collect has to run
 * before the draws of a frame: it fills the batch and grows the index buffer to fit. The two draw
 * calls then upload and draw separate slices of the same vertices, split at GroundVertexCount. A
 * draw leaves culling and depth writes off, and relies on the caller to have set up blending and
 * the depth test.
 */
using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>Draws every shadow, decal, particle, line and trail that a camera sees, in two calls.</summary>
internal sealed unsafe class QuadPass(GL gl) : IDisposable
{
    private const int CornersPerQuad = 4;

    /// <summary>Any smaller and the atlas's pictures would bleed into each other.</summary>
    private const int SmallestMipLevel = 3;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Painting starts on a pool thread at construction; only the first draw with corners waits for
    /// the result.
    /// </summary>
    private readonly Task<byte[]> _atlasPixels = Task.Run(QuadAtlas.Paint);
    private readonly ShaderProgram _program = new(gl, "quad");
    private readonly VertexArray _array = new(gl, VertexField.Vector3, VertexField.Vector2, VertexField.Color);
    private readonly QuadBatch _batch = new();
    private uint _atlas;
    private int _capacity;

    public void Collect(Camera camera)
    {
        _batch.Collect(camera);
        Reserve(_batch.Vertices.Length / CornersPerQuad);
    }

    public void DrawOnGround() => Draw(_batch.Vertices[.._batch.GroundVertexCount]);

    public void DrawInAir() => Draw(_batch.Vertices[_batch.GroundVertexCount..]);

    public void Dispose()
    {
        _program.Dispose();
        _array.Dispose();
        gl.DeleteTexture(_atlas);
    }

    private void Draw(ReadOnlySpan<QuadVertex> corners)
    {
        if (corners.IsEmpty)
        {
            return;
        }

        BindAtlas();
        _program.Use();
        _array.Bind();
        _array.SetVertices(corners, BufferUsageARB.StreamDraw);

        gl.Disable(EnableCap.CullFace);
        gl.DepthMask(false);
        // Two quads have 8 corners and need 12 indices. Each slice is uploaded by itself, so its
        // indices count from 0 again.
        uint indexCount = (uint)(corners.Length / CornersPerQuad * QuadIndices.Length);
        gl.DrawElements(PrimitiveType.Triangles, indexCount, DrawElementsType.UnsignedInt, null);
    }

    private void Reserve(int quads)
    {
        if (quads <= _capacity)
        {
            return;
        }

        // Room for twice the need keeps a slowly growing scene from rebuilding the indices every
        // frame. They depend only on a quad's number, so they stay valid until more quads are
        // needed.
        _capacity = 2 * quads;
        int[] indices = new int[_capacity * QuadIndices.Length];
        for (int i = 0; i < indices.Length; i++)
        {
            (int quad, int corner) = Math.DivRem(i, QuadIndices.Length);
            // Index 8, for example, is quad 1, corner 2, and so points to vertex 4 + 2 = 6.
            indices[i] = (quad * CornersPerQuad) + QuadIndices[corner];
        }

        _array.SetIndices(indices);
    }

    private void BindAtlas()
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        bool isNew = _atlas == 0;
        _atlas = isNew ? gl.GenTexture() : _atlas;
        gl.ActiveTexture(TextureUnit.Texture0);
        // A sampler object bound to this unit would override the filter set on the texture below.
        gl.BindSampler(0, 0);
        gl.BindTexture(Target, _atlas);
        if (!isNew)
        {
            return;
        }

        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
        gl.TexImage2D<byte>(
            Target, 0, InternalFormat.Rgba8, QuadAtlas.Width, QuadAtlas.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, _atlasPixels.Result);
        // The top level has to be set before the mipmaps are made, since GenerateMipmap stops
        // there.
        gl.TexParameter(Target, TextureParameterName.TextureMaxLevel, SmallestMipLevel);
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)TextureMinFilter.LinearMipmapNearest);
        gl.GenerateMipmap(Target);
    }
}
