namespace Ovanti.Ui;

/// <summary>Shows what a camera with a render target sees.</summary>
public sealed class CameraImage : Widget
{
    public Camera? Camera { get; set; }

    protected override void Paint(ICanvasPainter painter, in Placement placement)
    {
        if (Camera is not null)
        {
            painter.DrawCamera(placement, Camera);
        }
    }
}
