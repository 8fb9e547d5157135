namespace Ovanti.Battle;

/// <summary>Sources that are controlled together: as many as the most clips ever heard at once.</summary>
internal sealed class AudioChannel(SceneObject parent, AudioGroup group)
{
    private readonly List<AudioSource> _sources = [];

    public int CountPlaying(AudioClip clip)
    {
        int copies = 0;
        foreach (AudioSource source in _sources)
        {
            copies += source.Clip == clip && source.IsPlaying ? 1 : 0;
        }

        return copies;
    }

    /// <param name="clip">What to play.</param>
    /// <param name="clear">Whether to stop everything else first.</param>
    /// <param name="loop">Whether it plays until it is stopped.</param>
    /// <param name="volume">For the whole channel.</param>
    public void Play(AudioClip clip, bool clear, bool loop, float volume)
    {
        if (clear)
        {
            Stop();
        }

        if (_sources.Find(static source => !source.IsPlaying) is not { } free)
        {
            free = parent.AddChild("NewAudio").Add<AudioSource>();
            free.Group = group;
            _sources.Add(free);
        }

        SetVolume(volume);
        free.Play(clip, loop);
    }

    public void SetVolume(float volume)
    {
        foreach (AudioSource source in _sources)
        {
            source.Volume = volume;
        }
    }

    public void Stop() => _sources.ForEach(static source => source.Stop());

    public void Pause() => _sources.ForEach(static source => source.Pause());

    public void Resume() => _sources.ForEach(static source => source.Resume());
}
