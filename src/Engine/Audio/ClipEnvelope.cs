namespace Ovanti.Engine;

/// <summary>
/// How loud a clip is at each moment, read once when its samples are made: so that the mixer knows, without listening,
/// which voice is the least heard and how much room a cue of the player's needs.
/// </summary>
internal sealed class ClipEnvelope
{
    /// <summary>One reading every 10 ms.</summary>
    public const int FramesPerReading = AudioMixer.SampleRate / 100;

    /// <summary>The stretch over which a cue's opening is heard: what it says at once.</summary>
    private const int OpeningReadings = 30;

    /// <summary>A reading under this is the silence before the cue's first sound.</summary>
    private const float Silent = 1e-8f;

    private readonly float[] _power;

    /// <param name="samples">The clip's samples.</param>
    /// <param name="channels">1, or 2 for samples that alternate left and right.</param>
    public ClipEnvelope(float[] samples, int channels)
    {
        int frames = samples.Length / channels;
        _power = new float[(frames / FramesPerReading) + 1];
        float[] heard = new float[_power.Length];
        var ears = new KWeighting[channels];
        Array.Fill(ears, new KWeighting(AudioMixer.SampleRate));
        for (int frame = 0; frame < frames; frame++)
        {
            for (int side = 0; side < channels; side++)
            {
                float sample = samples[(frame * channels) + side];
                float weighted = (float)ears[side].Pass(sample);
                _power[frame / FramesPerReading] += sample * sample / channels / FramesPerReading;
                heard[frame / FramesPerReading] += weighted * weighted / channels / FramesPerReading;
            }
        }

        int onset = Math.Max(0, Array.FindIndex(_power, power => power > Silent));
        int opening = Math.Min(OpeningReadings, _power.Length - onset);
        for (int reading = onset; reading < onset + opening; reading++)
        {
            Opening += heard[reading] / opening;
        }
    }

    /// <summary>
    /// The mean power, per channel and weighted as the ear weighs loudness, of the first 300 ms from the first sound:
    /// how loud the clip comes in.
    /// </summary>
    public float Opening { get; }

    /// <summary>The mean power, per channel, of the 10 ms about a frame of the clip; 0 past its end.</summary>
    public float PowerAt(double frame)
    {
        int reading = (int)(frame / FramesPerReading);
        return reading >= 0 && reading < _power.Length ? _power[reading] : 0;
    }

    /// <summary>The loudest of the readings over a stretch from a frame on: how hard a clip comes in there.</summary>
    public float LoudestFrom(double frame, int frames)
    {
        float loudest = 0;
        int end = Math.Min(_power.Length, (int)((frame + frames) / FramesPerReading) + 1);
        for (int reading = Math.Max(0, (int)(frame / FramesPerReading)); reading < end; reading++)
        {
            loudest = MathF.Max(loudest, _power[reading]);
        }

        return loudest;
    }
}
