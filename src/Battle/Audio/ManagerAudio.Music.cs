/*
 * Plays looping tunes through one channel, made on first use and kept apart from the effects
 * channel. PlayMusic hands the change to the CrossFade routine, which moves the volume one step at
 * a time, while PlayMusicNow and StopMusic act at once. Each of the three first ends the routines
 * still running, so no earlier fade goes on writing the volume.
 */
namespace Ovanti.Battle;

// One looping tune at a time.
public sealed partial class ManagerAudio
{
    private const int FadeSteps = 100;

    private AudioChannel Music => field ??= new AudioChannel(SceneObject, AudioGroup.Music);

    /// <summary>Fades out what is playing, and then fades the tune in.</summary>
    public static void PlayMusic(SoundData.Key key) => PlayMusic(Instance?.Data.Clip(key));

    /// <inheritdoc cref="PlayMusic(SoundData.Key)"/>
    public static void PlayMusic(AudioClip? clip)
    {
        if (Instance is { } manager)
        {
            manager.StopAllRoutines();
            manager.StartRoutine(manager.CrossFade(clip));
        }
    }

    public static void PlayMusicNow(SoundData.Key key)
    {
        StopMusic();
        if (Instance is { } manager && manager.Data.Clip(key) is { } clip)
        {
            // With the music switched off the tune still starts, at volume zero, so UnMuteMusic
            // can make it heard later.
            manager.Music.Play(clip, clear: true, loop: true, Options.IsMusicOn ? 1 : 0);
        }
    }

    /// <summary>Also calls off a fade, which would bring in a tune that the player has switched off.</summary>
    public static void StopMusic()
    {
        Instance?.StopAllRoutines();
        Instance?.Music.Stop();
    }

    public static void PauseMusic() => Instance?.Music.Pause();

    public static void ResumeMusic() => Instance?.Music.Resume();

    public static void MuteMusic() => Instance?.Music.SetVolume(0);

    public static void UnMuteMusic() => Instance?.Music.SetVolume(1);

    private IEnumerable<Wait> CrossFade(AudioClip? clip)
    {
        // Read once per change. With music on, the volume goes 0.99, 0.98 down to 0, then 0.01 up
        // to 1, a hundred steps each way. With it off, both loops are empty and the tune changes
        // at once, unheard.
        int loudest = Options.IsMusicOn ? FadeSteps : 0;
        for (int level = loudest - 1; level >= 0; level--)
        {
            Music.SetVolume((float)level / FadeSteps);
            yield return Wait.NextStep;
        }

        Music.Stop();
        if (clip is null)
        {
            yield break;
        }

        Music.Play(clip, clear: true, loop: true, volume: 0);
        for (int level = 1; level <= loudest; level++)
        {
            Music.SetVolume((float)level / FadeSteps);
            yield return Wait.NextStep;
        }
    }
}
