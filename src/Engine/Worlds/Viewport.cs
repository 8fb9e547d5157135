namespace Ovanti.Engine;

/// <summary>The size of the picture in pixels. Screen points start at its bottom left corner, with y up.</summary>
public sealed class Viewport
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => (float)Width / Height;

    public event Action? Resized;

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if ((width, height) != (Width, Height))
        {
            (Width, Height) = (width, height);
            Resized?.Invoke();
        }
    }
}
