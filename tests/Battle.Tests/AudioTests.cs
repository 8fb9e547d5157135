/*
 * Plays effects and music through ManagerAudio and inspects the audio sources beneath it, checking
 * clip names, the limit on copies, the option switches and the fades between tunes.
 */
namespace Ovanti.Battle.Tests;

public sealed class AudioTests : BattleTest
{
    private static IEnumerable<AudioSource> Playing =>
        ManagerAudio.Instance!.SceneObject.FindAllInChildren<AudioSource>().Where(source => source.IsPlaying);

    /// <summary>
    /// Single throws unless exactly one source is playing, so reading this also proves that two
    /// tunes never overlap at that moment.
    /// </summary>
    private static (string, float) Tune => Playing.Select(source => (source.Clip!.Name, source.Volume)).Single();

    [Fact]
    public void EveryKeyNamesItsOwnClip()
    {
        // The first key is skipped. The rest match without underscores or case, as HomeBg does
        // home_bg.
        Assert.All(Enum.GetValues<SoundData.Key>().Skip(1), key =>
            Assert.Equal($"{key}", ManagerAudio.Instance!.Data.Clip(key)?.Name.Replace("_", ""), ignoreCase: true));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void CopiesOfOneEffectAreLimitedAndTheirSourcesReused(int limit)
    {
        for (int volley = 0; volley < 2; volley++)
        {
            Test.Run(1);
            for (int shot = 0; shot < 2000; shot++)
            {
                ManagerAudio.Sound(SoundData.Key.Mg, limit);
                ManagerAudio.Sound("no_such_clip");
            }

            Assert.Equal(limit, Playing.Count());
        }

        // Two volleys leave only one volley's sources, and the unknown clip adds none.
        Assert.Equal(limit, ManagerAudio.Instance!.SceneObject.Children.Count);
    }

    [Fact]
    public void WithTheSwitchesOffEverythingPlaysSilently()
    {
        GameData.Instance.OptionGroup.ToggleSound();
        GameData.Instance.OptionGroup.ToggleMusic();

        ManagerAudio.Sound(SoundData.Key.BombExp);
        ManagerAudio.PlayMusic(SoundData.Key.HomeBg);
        Test.Step(10);

        Assert.Equal([0f, 0f], Playing.Select(source => source.Volume));
    }

    [Fact]
    public void OneTuneFadesOutBeforeTheNextFadesIn()
    {
        ManagerAudio.PlayMusicNow(SoundData.Key.HomeBg);
        ManagerAudio.PlayMusic(SoundData.Key.BattleBg);

        // Each fade takes about 100 steps: halfway out at 49, halfway in at 149, full at 249.
        Test.Step(49);
        Assert.Equal(("home_bg", 0.5f), Tune);
        Test.Step(100);
        Assert.Equal(("battle_bg", 0.5f), Tune);
        Test.Step(100);
        Assert.Equal(("battle_bg", 1f), Tune);
    }

    [Fact]
    public void StoppingTheMusicCallsOffAFade()
    {
        ManagerAudio.PlayMusic(SoundData.Key.HomeBg);
        Test.Step(10);

        ManagerAudio.StopMusic();
        Test.Run(5);

        Assert.Empty(Playing);
    }
}
