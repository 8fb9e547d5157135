namespace Ovanti.Engine;

/// <summary>
/// Hears the mix as it is made, for measuring: every voice that begins and ends, and what chosen ones add to the
/// sound after every gain on their way to the loudspeaker. The mixer calls it on its own thread, inside a mix.
/// </summary>
public interface IMixObserver
{
    /// <summary>A voice begins to play a clip; true to hear what it adds, while a lane is free.</summary>
    /// <param name="voice">A number that no other voice of this mixer has had.</param>
    /// <param name="frame">How many frames the mixer had made before this one.</param>
    bool Begins(int voice, AudioClip clip, long frame);

    /// <summary>A voice has left the mix, at its clip's end or cut off before it.</summary>
    /// <param name="progress">How far through its clip it got, from 0 to 1.</param>
    void Ends(int voice, long frame, double progress, VoiceEnding ending);

    /// <summary>What a followed voice added to the last buffer, as heard; false to stop following it.</summary>
    bool Heard(int voice, ReadOnlySpan<float> stereo);

    /// <summary>What the music added to the last buffer, as heard, and the mixer's gains at its end.</summary>
    void HeardMusic(ReadOnlySpan<float> stereo, in MixGains gains);
}

/// <summary>The gains of the mixer at one moment, each from 0 to 1 or a little over.</summary>
/// <param name="Music">Every gain on the music's way out, from its sum to the loudspeaker.</param>
/// <param name="Crowd">The same for the battle's crowd of effects.</param>
/// <param name="Levelling">What the crowd's leveller gives it.</param>
/// <param name="Following">What the music gives way to the fight.</param>
/// <param name="Room">What the crowd, the music and the clicks give way to a cue of the player's.</param>
public readonly record struct MixGains(float Music, float Crowd, float Levelling, float Following, float Room);

/// <summary>Why a voice left the mix.</summary>
public enum VoiceEnding
{
    /// <summary>It played to its clip's end.</summary>
    Finished,

    /// <summary>Its source stopped it, or gave it a new clip.</summary>
    Stopped,

    /// <summary>The mixer took its place for another.</summary>
    Stolen,

    /// <summary>The mixer had no voice to spare for it, and it was never heard.</summary>
    Refused,
}
