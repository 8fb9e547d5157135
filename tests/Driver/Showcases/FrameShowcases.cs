/*
 * Opens the launch, settings and notice screens, mostly by calling GameUI or raising an event
 * directly rather than by tapping through the game. Entries that need another environment change
 * the options through Configure, which replaces single values and keeps the rest. Where a tap
 * follows, the view is opened first.
 */
namespace Ovanti.Driver;

/// <summary>The launch, the settings and the plain notices.</summary>
internal sealed class FrameShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("loading", _ => Events.Instance.Raise(new EventRestartNormalGame())),
        new("processing", _ => Events.Instance.Raise(
            new EventProcessingVisibility(true, "CONNECTING. PLEASE WAIT..."))),
        new("settings", _ => GameUI.Open<SettingView>()),
        new("settings-developer", ShowMutedSettings) { Configure = options => options with { IsDeveloper = true } },
        new("settings-no-browser", game => game.After(() => GameUI.Open<SettingView>()).Tap("Privacy"))
        {
            // Reports that no browser could be opened, whatever the address, so the tap on Privacy
            // takes the failing branch.
            Configure = options => options with { OpenBrowser = _ => false },
        },
        new("quit", _ => GameUI.Open<ConfirmQuitView>()),
        new("info", _ => GameUI.ShowPopupInfo("NOT ENOUGH SPACE!", "请确保营房中有足够的空间")),
        new("info-action", _ => GameUI.ShowPopupInfo(
            "NEW UPDATE FOUND!",
            "A NEW VERSION IS READY FOR INSTALLATION.\nUPDATE TO CONTINUE PLAYING!",
            "UPDATE",
            GameUI.Back)),
        new("kit", _ => GameUI.Open<KitSampler>()),
    ];

    private static void ShowMutedSettings(GameDriver game)
    {
        GameUI.Open<SettingView>();
        // The tap flips the music switch, so the picture holds a switched-off state beside the
        // others.
        game.Tap("Music");
    }
}
