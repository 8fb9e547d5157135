namespace Ovanti.Engine;

/// <summary>One point of a band that faces the camera.</summary>
/// <param name="Along">How far along the shape it lies; the shape repeats with every whole number.</param>
public readonly record struct StripPoint(Vector3 Position, float Width, Color Color, float Along = 0.5f)
{
    internal StripPoint Toward(in StripPoint other, float fraction) => new(
        Vector3.Lerp(Position, other.Position, fraction),
        float.Lerp(Width, other.Width, fraction),
        Color.Lerp(Color, other.Color, fraction),
        float.Lerp(Along, other.Along, fraction));
}
