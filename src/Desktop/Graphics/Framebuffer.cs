using Silk.NET.OpenGL;
using SkiaSharp;

namespace Ovanti.Desktop;

/// <summary>Something to draw into. Colours are premultiplied by alpha, and row zero is the bottom one.</summary>
internal sealed unsafe class Framebuffer : IDisposable
{
    public const int StencilBits = 8;

    private const int Samples = 4;
    private const int SmallPicturePixels = 800 * 600;

    private readonly GL _gl;
    private Framebuffer? _oversampled;
    private uint _colorSamples;
    private uint _depthStencil;

    private Framebuffer(GL gl, uint handle, int width, int height)
    {
        _gl = gl;
        Handle = handle;
        Width = width;
        Height = height;
        Bind();
    }

    public uint Handle { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The texture that holds the colours; zero for the window and for an oversampled twin.</summary>
    public uint Texture { get; private set; }

    /// <summary>A twin with several samples to each pixel, whose edges are smooth once it is copied here.</summary>
    public Framebuffer Oversampled => _oversampled ??= CreateOversampled();

    /// <summary>The window's own buffer, at its present size.</summary>
    public static Framebuffer OfWindow(GL gl, int width, int height) => new(gl, 0, width, height);

    /// <summary>A picture that can be read back or drawn elsewhere, with a stencil buffer for the canvas.</summary>
    public static Framebuffer WithTexture(GL gl, int width, int height)
    {
        var buffer = new Framebuffer(gl, gl.GenFramebuffer(), width, height) { Texture = gl.GenTexture() };
        gl.BindTexture(TextureTarget.Texture2D, buffer.Texture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0,
            TextureTarget.Texture2D, buffer.Texture, 0);
        buffer._depthStencil = buffer.Attach(
            FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples: 0);
        return buffer;
    }

    /// <summary>A buffer for a scene, which can only be copied elsewhere.</summary>
    public static Framebuffer WithDepth(GL gl, int width, int height, int samples)
    {
        var buffer = new Framebuffer(gl, gl.GenFramebuffer(), width, height);
        buffer._colorSamples = buffer.Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        buffer._depthStencil = buffer.Attach(
            FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        return buffer;
    }

    public bool HasSize(int width, int height) => Width == width && Height == height;

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Fills another buffer with these colours, averaging the samples of each of its pixels.</summary>
    public void CopyTo(Framebuffer destination) => Blit(destination, ClearBufferMask.ColorBufferBit);

    /// <summary>Fills another buffer of the same size and kind with these colours and depths.</summary>
    public void CopyWithDepthTo(Framebuffer destination) =>
        Blit(destination, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>Copies the colours into memory, the right way up.</summary>
    public SKImage Read()
    {
        var info = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var upsideDown = new SKBitmap(info);
        Bind();
        _gl.PixelStore(PixelStoreParameter.PackRowLength, 0);
        _gl.ReadPixels(
            0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, (void*)upsideDown.GetPixels());

        using var upright = new SKBitmap(info);
        for (int row = 0; row < Height; row++)
        {
            upsideDown.GetPixelSpan(0, Height - 1 - row)[..info.RowBytes].CopyTo(upright.GetPixelSpan(0, row));
        }

        upright.SetImmutable();
        return SKImage.FromBitmap(upright);
    }

    public void Dispose()
    {
        _oversampled?.Dispose();
        _gl.DeleteFramebuffer(Handle);
        _gl.DeleteTexture(Texture);
        _gl.DeleteRenderbuffer(_colorSamples);
        _gl.DeleteRenderbuffer(_depthStencil);
    }

    private void Blit(Framebuffer destination, ClearBufferMask buffers)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, destination.Handle);
        _gl.BlitFramebuffer(
            0, 0, Width, Height, 0, 0, destination.Width, destination.Height, buffers,
            destination.HasSize(Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear);
    }

    private Framebuffer CreateOversampled()
    {
        // In software, multisampling a crowd of tiny triangles costs more than drawing a larger picture.
        float enlargement = Width * Height <= SmallPicturePixels ? 2 : 1.5f;
        (float scale, int samples) = _gl.IsSoftware ? (enlargement, 0) : (1, Samples);
        return WithDepth(_gl, (int)(Width * scale), (int)(Height * scale), samples);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, int samples)
    {
        const RenderbufferTarget Target = RenderbufferTarget.Renderbuffer;
        uint storage = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(Target, storage);
        _gl.RenderbufferStorageMultisample(Target, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, Target, storage);
        return storage;
    }
}
