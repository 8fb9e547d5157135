namespace Ovanti.Engine;

/// <summary>An off-screen picture that a camera draws into and an image can show.</summary>
public sealed class RenderTarget(int width, int height)
{
    public int Width { get; } = width;

    public int Height { get; } = height;
}
