using Silk.NET.OpenGL;

namespace Ovanti.Desktop;

/// <summary>
/// Keeps the colours and depths of the backdrop while the camera stands still. In software, copying them back costs a
/// fraction of drawing them again.
/// </summary>
internal sealed class BackdropCache(GL gl) : IDisposable
{
    private readonly List<MeshRenderer> _lastBackdrop = [];
    private Framebuffer? _picture;
    private (FrameUniforms Frame, Color? Background, Framebuffer Samples) _lastView;
    private bool _isStill;
    private bool _isKept;

    /// <summary>Fills the samples with the backdrop if it is kept for this very view.</summary>
    public bool TryRestore(in FrameUniforms frame, Color? background, List<MeshRenderer> backdrop, Framebuffer samples)
    {
        _isStill = _lastView == (frame, background, samples) && backdrop.SequenceEqual(_lastBackdrop);
        _isKept &= _isStill;
        _lastView = (frame, background, samples);
        _lastBackdrop.Clear();
        _lastBackdrop.AddRange(backdrop);
        if (_isKept)
        {
            _picture!.CopyWithDepthTo(samples);
        }

        return _isKept;
    }

    /// <summary>Offers the backdrop just drawn. One from a moving camera is not worth the copy.</summary>
    public void Keep(Framebuffer samples)
    {
        if (!_isStill)
        {
            return;
        }

        if (_picture?.HasSize(samples.Width, samples.Height) != true)
        {
            _picture?.Dispose();
            _picture = Framebuffer.WithDepth(gl, samples.Width, samples.Height, samples: 0);
        }

        samples.CopyWithDepthTo(_picture);
        samples.Bind();
        _isKept = true;
    }

    public void Dispose() => _picture?.Dispose();
}
