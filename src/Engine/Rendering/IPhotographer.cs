namespace Ovanti.Engine;

/// <summary>Takes pictures on request. A world has one only while something can draw it.</summary>
public interface IPhotographer
{
    /// <summary>What a camera sees now, at its <see cref="Camera.PixelSize"/>, as a PNG with transparency.</summary>
    byte[] CapturePng(Camera camera);
}
