namespace Ovanti.Ui;

/// <summary>Turns widgets into pixels. Calls come back to front, in canvas units: origin at the centre, y up.</summary>
public interface ICanvasPainter
{
    void DrawBox(in Placement placement, BoxStyle style);

    void DrawSprite(in Placement placement, Sprite sprite, ImageFit fit);

    /// <summary>Draws a text about the placement's centre. The tint fades it but does not colour it.</summary>
    void DrawText(in Placement placement, TextLayout text, TextStyle style);

    /// <summary>Draws what a camera sees, filling the placement.</summary>
    void DrawCamera(in Placement placement, Camera camera);

    /// <summary>Confines drawing to the placement's rectangle until the matching <see cref="PopClip"/>.</summary>
    void PushClip(in Placement placement);

    /// <summary>Confines drawing to a wedge from twelve o'clock; a negative turn runs anticlockwise.</summary>
    void PushWedgeClip(in Placement placement, float turn);

    void PopClip();
}
