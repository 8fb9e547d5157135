namespace Ovanti.Engine;

/// <summary>A clip on its way through the mixer.</summary>
internal sealed class Voice
{
    /// <summary>A change of volume is spread over about five milliseconds, so that it does not click.</summary>
    private const float GainPerFrame = 200f / AudioMixer.SampleRate;

    private AudioClip? _clip;
    private bool _loops;
    private int _position;
    private float _gain;

    public float Volume { get; set; } = 1;

    public bool IsPaused { get; set; }

    public void Begin(AudioClip clip, bool loop) => (_clip, _loops, _position, IsPaused) = (clip, loop, 0, false);

    /// <summary>Adds the next frames to a stereo buffer; false once the clip has run out.</summary>
    public bool MixInto(Span<float> stereo)
    {
        Task<float[]> synthesis = _clip!.Prepare();
        if (IsPaused || !synthesis.IsCompletedSuccessfully)
        {
            return !synthesis.IsFaulted;
        }

        float[] samples = synthesis.Result;
        int channels = _clip.Channels;
        float volume = Volume;
        _gain = _position == 0 ? volume : _gain;
        for (int i = 0; i < stereo.Length && _position < samples.Length; i += 2)
        {
            _gain += Math.Clamp(volume - _gain, -GainPerFrame, GainPerFrame);
            stereo[i] += samples[_position] * _gain;
            stereo[i + 1] += samples[_position + channels - 1] * _gain;
            _position += channels;
            _position = _loops && _position >= samples.Length ? 0 : _position;
        }

        return _position < samples.Length;
    }
}
