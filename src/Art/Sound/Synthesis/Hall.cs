namespace Ovanti.Art;

/// <summary>Reverberation: four echoes of unrelated lengths that feed each other and lose their treble.</summary>
internal sealed class Hall
{
    private const float Feedback = 0.76f;
    private const float Brightness = 0.45f;

    private readonly float[][] _echoes = [new float[1277], new float[1693], new float[2161], new float[2699]];
    private Vector4 _dulled;
    private int _position;

    /// <summary>Takes one dry sample and gives the hall's answer alone.</summary>
    public float Pass(float input)
    {
        _position++;
        ref float a = ref Tap(0), b = ref Tap(1), c = ref Tap(2), d = ref Tap(3);
        _dulled = Vector4.Lerp(_dulled, new Vector4(a, b, c, d), Brightness);

        float sum = Vector4.Sum(_dulled);
        Vector4 next = ((_dulled - new Vector4(sum / 2)) * Feedback) + new Vector4(input, -input, input, -input);
        (a, b, c, d) = (next.Y, next.Z, next.W, next.X);
        return sum / 2;
    }

    private ref float Tap(int echo) => ref _echoes[echo][_position % _echoes[echo].Length];
}
