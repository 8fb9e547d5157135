namespace Ovanti.Battle;

/// <summary>Plays effects and music as the player's switches allow. Without one, every call is silent.</summary>
public sealed partial class ManagerAudio(SoundData data) : Component
{
    /// <summary>How many copies of one effect may sound at once, unless its caller says otherwise.</summary>
    public const int UsualCopies = 3;

    // Past two thirds of the limit a copy is dropped 67 times in 99, past one third on a coin.
    private const int CrowdedDraws = 99;
    private const int CrowdedDrops = 67;
    private const float BusyDropChance = 0.5f;

    public static ManagerAudio? Instance => World.Current.Find<ManagerAudio>();

    public SoundData Data => data;

    private static OptionGroup Options => GameData.Instance.OptionGroup;

    private AudioChannel Sounds => field ??= new AudioChannel(SceneObject, AudioGroup.Effects);

    public static void Sound(SoundData.Key key, int maxPool = UsualCopies) => Sound(SoundData.NameOf(key), maxPool);

    public static void Sound(string clipName, int maxPool = UsualCopies) =>
        PlaySound(Instance?.Data.Clip(clipName), clear: false, maxPool);

    /// <param name="clip">With none, nothing happens.</param>
    /// <param name="clear">Whether to stop every other effect first.</param>
    /// <param name="maxPool">The most copies at once. The nearer that limit, the likelier a new one is dropped.</param>
    public static void PlaySound(AudioClip? clip, bool clear, int maxPool)
    {
        if (clip is not null && Instance is { } manager && manager.HasRoomFor(clip, maxPool))
        {
            manager.Sounds.Play(clip, clear, loop: false, Options.IsSoundOn ? 1 : 0);
        }
    }

    public static void MuteSound() => Instance?.Sounds.SetVolume(0);

    public static void UnMuteSound() => Instance?.Sounds.SetVolume(1);

    public static void PauseSound() => Instance?.Sounds.Pause();

    public static void ResumeSound() => Instance?.Sounds.Resume();

    public static void StopSound() => Instance?.Sounds.Stop();

    protected override void OnCreate()
    {
        if (Instance is null)
        {
            World.Provide(this);
        }
    }

    protected override void OnDestroy() => World.Withdraw(this);

    private bool HasRoomFor(AudioClip clip, int maxPool)
    {
        int playing = Sounds.CountPlaying(clip);
        if (playing >= maxPool)
        {
            return false;
        }

        RandomSource random = World.CosmeticRandom;
        for (int copy = (maxPool / 3) + 1; copy <= playing; copy++)
        {
            if (copy > 2 * maxPool / 3 ? random.Range(0, CrowdedDraws) < CrowdedDrops : random.Chance(BusyDropChance))
            {
                return false;
            }
        }

        return true;
    }
}
