/*
 * Takes the game into battles, ordinary or arena, and stops at the moment to be shown: before the
 * start, in mid-fight, paused or decided. Results go through Finish, which settles the fight
 * without playing it out, and Win adds entering an ordinary battle first. The entries with a null
 * Save never enter a battle themselves, so they count on the game being in one from its launch.
 * The ad demo and the developer panel are reached without a battle.
 */
namespace Ovanti.Driver;

/// <summary>The battle's HUD, its pause and results, the tutorial, the ad card and the developer panel.</summary>
internal sealed class BattleShowcases : IShowcaseSource
{
    /// <summary>
    /// The delegates run from left to right, and the quantities fill booster slots 0, 1 and 2. Slot
    /// 0 has 3, so the running battle can tap Booster0.
    /// </summary>
    private static readonly Action<GameData> Supplied = Saves.Veteran + Saves.WithBoosters(3, 12, 1);

    /// <summary>
    /// The entries "ad" and "result-victory-tripled" both tap Claim after a win. The first stops
    /// without WatchAd, so the ad itself is in view, and the second watches it and shows what
    /// follows.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        new("battle-first", game => game.Wait(1.1f)) { Save = null },
        new("battle-opening", game => game.EnterBattle()) { Save = Supplied },
        new("battle-running", game => game.EnterBattle().Tap("Start").Wait(1.5f).Tap("Booster0").Wait(3))
        {
            Save = Supplied,
        },
        new("battle-booster-tutorial", game => game.EnterBattle().Tap("Start").Wait(2.1f))
        {
            Save = Saves.AtLevel(4) + Saves.WithBoosters(2),
        },
        new("battle-pause", game => game.EnterBattle().Tap("Start").Wait(2).Tap("Pause")),
        new("battle-arena", game => game.EnterArenaFight().Tap("Start").Wait(4)),
        new("battle-arena-pause", game => game.EnterArenaFight().Tap("Start").Tap("Pause")),
        new("result-arena-victory", game => Finish(game.EnterArenaFight(), won: true)),
        new("result-arena-defeat", game => Finish(game.EnterArenaFight(), won: false)),
        new("result-victory-free", ShowFreeTriple) { Save = Saves.AtLevel(15) },
        new("result-victory", game => Win(game)),
        new("result-victory-double", game => Win(game)) { Save = Saves.AtLevel(25) },
        new("result-victory-tripled", game => Win(game).Tap("Claim").WatchAd().Wait(1.2f)),
        new("result-defeat", game => Finish(game.EnterBattle(), won: false)),
        new("result-defeat-first", game => Finish(game, won: false)) { Save = null },
        new("tutorial-recruit-card", game => game.Tap("Recruit").Wait(0.6f)) { Save = Saves.AtLevel(3) },
        new("ad", game => Win(game).Tap("Claim").Wait(1.4f)),
        new("ad-demo", game => game.Tap("RewardAd").WatchAd().Tap("InterstitialAd").SkipAd().Tap("RewardAd").SkipAd())
        {
            Configure = options => options with { Scene = AdDemoPanel.SceneName },
        },
        new("developer", _ => GameUI.ShowPopUp<PopupDevSetting>()),
        new("developer-units", ShowUnits),
    ];

    private static GameDriver Win(GameDriver game) => Finish(game.EnterBattle(), won: true);

    /// <summary>
    /// The game must be in a battle already. The half second lets the result come up, and the
    /// driver is returned so that callers can go on tapping.
    /// </summary>
    private static GameDriver Finish(GameDriver game, bool won)
    {
        game.DecideBattle(won);
        return game.Wait(0.5f);
    }

    private static void ShowFreeTriple(GameDriver game)
    {
        (game.Data.ServerSubscribeStatus, game.Data.Info.IsSubscribed.Value) = (true, true);
        Win(game);
    }

    private static void ShowUnits(GameDriver game)
    {
        // The popup must be open before the taps, which find its controls by name.
        GameUI.ShowPopUp<PopupDevSetting>();
        game.Tap("Fps").Tap("Units");
    }
}
