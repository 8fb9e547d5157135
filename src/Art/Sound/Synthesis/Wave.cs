namespace Ovanti.Art;

/// <summary>The raw shape of a <see cref="Tone"/>.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}
