/*
 * Opens the settings sheet at home and checks its three switches, the tune behind Music and the
 * privacy notice. The tests tap widgets by name and read the result from the toggles, the playing
 * audio sources, the opened links and the texts on screen. SwitchedOff and Tunes are lazy queries,
 * so they show the state at the moment of the assertion.
 */
namespace Ovanti.Game.Tests;

public sealed class SettingViewTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();

    public SettingViewTests() => GameUI.Open<SettingView>();

    [Theory]
    [InlineData("Music")]
    [InlineData("Sound")]
    [InlineData("Vibration")]
    public void AnOptionSwitchesAloneAndOutlastsTheRun(string option)
    {
        _game.Tap(option);
        // A single name proves that the tapped option is off and that the other two are still on.
        Assert.Equal([option], SwitchedOff());

        _game.Restart().ClosePopups();
        GameUI.Open<SettingView>();
        Assert.Equal([option], SwitchedOff());
    }

    [Fact]
    public void MusicSwitchedOnAgainPlaysTheHomeTuneAtOnce()
    {
        _game.Tap("Music");
        Assert.Empty(Tunes());

        _game.Tap("Music");
        // Full volume is expected right after the tap, so a slow fade in would fail.
        Assert.Equal([("home_bg", 1f)], Tunes());
    }

    [Fact]
    public void ThePrivacyButtonOpensTheShippedNoticeAndNoDeveloperButtonIsOffered()
    {
        _game.Tap("Privacy");

        Uri notice = Assert.Single(_game.OpenedLinks);
        // Reading the file behind the link fails unless the notice exists on this machine.
        Assert.Contains("everything on your computer", File.ReadAllText(notice.LocalPath), StringComparison.Ordinal);
        Assert.False(_game.Has("Developer") || _game.IsShowing<PopupInfo>());
    }

    [Fact]
    public void WhereNoBrowserCanShowTheNoticeThePlayerIsToldWhereItIs()
    {
        // The browser option is fixed at launch, so this test needs a second game, whose
        // OpenBrowser reports failure.
        using var game = GameDriver.Launch(Saves.AtLevel(4), options => options with { OpenBrowser = _ => false });
        game.ClosePopups().After(() => GameUI.Open<SettingView>()).Tap("Privacy").WaitFor<PopupInfo>();

        Assert.Contains(game.Texts, text => text.Contains(Path.Combine("content", "privacy.html"), StringComparison.Ordinal));
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The click of the tapped button may still sound, so it is left out. The pattern also drops
    /// sources without a clip, which is why Clip can be read below without a null check.
    /// </summary>
    private static IEnumerable<(string, float)> Tunes() => ManagerAudio.Instance!.SceneObject
        .FindAllInChildren<AudioSource>()
        .Where(source => source is { IsPlaying: true, Clip.Name: not "btn_click" })
        .Select(source => (source.Clip!.Name, source.Volume));

    private IEnumerable<string> SwitchedOff() =>
        _game.FindAll<ButtonToggleState>().Where(toggle => !toggle.IsOn).Select(toggle => toggle.Name);
}
