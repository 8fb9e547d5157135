namespace Ovanti.Art;

/// <summary>
/// A line drawn as a beam of energy: a coloured sheath, a white core and strands that twist round them.
/// </summary>
internal sealed class BeamLine : Line
{
    private const float ThrobsPerSecond = 7;

    protected override void Draw(QuadBatch batch)
    {
        float width = Width * (1 + (0.12f * (float)double.SinPi(2 * ThrobsPerSecond * World.Clock.Time)));
        Draw(batch, new QuadPaint(QuadShape.Ribbon, Glow: 0.15f), Color.Darker(0.1f), 1.15f * width);
        Draw(batch, new QuadPaint(QuadShape.Braid, Glow: 0.2f), Color.Lighter(0.55f), 1.5f * Width);
        Draw(batch, new QuadPaint(QuadShape.Ribbon), Color.White, 0.4f * width);
    }
}
