namespace Ovanti.Engine;

/// <summary>A dip of some decibels that goes down at one pace and comes back at another, and never jumps.</summary>
/// <param name="downPerSecond">How many decibels it may go down in a second.</param>
/// <param name="upPerSecond">How many it may come back.</param>
internal struct Dip(float downPerSecond, float upPerSecond)
{
    private readonly float _down = downPerSecond / AudioMixer.SampleRate;
    private readonly float _up = upPerSecond / AudioMixer.SampleRate;

    /// <summary>How deep it is, in decibels, 0 or more.</summary>
    public float Depth { get; private set; }

    /// <summary>Moves a frame's way toward a depth, and returns the gain there.</summary>
    public float Toward(float aim)
    {
        Depth = aim > Depth ? MathF.Min(aim, Depth + _down) : MathF.Max(aim, Depth - _up);
        return Depth == 0 ? 1 : Decibels.ToGain(-Depth);
    }
}
