namespace Ovanti.Engine;

/// <summary>
/// Plays one clip at a time. Whether it is playing follows the world's clock, with or without a loudspeaker.
/// </summary>
public sealed class AudioSource : Component
{
    private readonly Voice _voice = new();
    private double _endsAt;
    private double? _pausedAt;

    /// <summary>The clip played last.</summary>
    public AudioClip? Clip { get; private set; }

    public float Volume
    {
        get => _voice.Volume;
        set => _voice.Volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>Which sum it plays into; set before it plays.</summary>
    public AudioGroup Group { get; set; }

    public bool IsPlaying => _pausedAt is null && Now < _endsAt;

    private double Now => World.Clock.UnscaledTime;

    public void Play(AudioClip clip, bool loop = false)
    {
        (Clip, _pausedAt) = (clip, null);
        _endsAt = loop ? double.PositiveInfinity : Now + clip.Seconds;
        World.Audio.Start(_voice, clip, loop, Group);
    }

    public void Stop()
    {
        (_endsAt, _pausedAt) = (0, null);
        World.Audio.Stop(_voice);
    }

    public void Pause()
    {
        if (IsPlaying)
        {
            (_pausedAt, _voice.IsPaused) = (Now, true);
        }
    }

    public void Resume()
    {
        if (_pausedAt is { } pausedAt)
        {
            _endsAt += Now - pausedAt;
            (_pausedAt, _voice.IsPaused) = (null, false);
        }
    }

    protected override void OnDisable() => Stop();
}
