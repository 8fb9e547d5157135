/*
 * Drives a running game into the arena's many states, pairing each name with a delegate that taps,
 * waits and edits the game's data. Short routes stand in the list, and longer ones are methods
 * below it. Failures are staged by swapping what answers the game's requests: Disconnect fails
 * them all, while Refuse turns down one path and leaves the rest to the usual server. The order of
 * opening the arena and swapping the replies decides which requests still succeed.
 */
namespace Ovanti.Driver;

/// <summary>The arena's tabs and popups.</summary>
internal sealed class ArenaShowcases : IShowcaseSource
{
    public IEnumerable<Showcase> Showcases =>
    [
        new("arena-ranks", game => game.OpenArena().MeetOpponent().FightOpponent(won: true).OpenArena()),
        new("arena-offline", ShowOffline),
        new("arena-rules", game => game.OpenArena().Tap("RulesTab")),
        new("arena-track", game => Advance(game, claims: 0, hasPass: false).Tap("Slot3")),
        new("arena-track-pass", game => Advance(game, claims: 11, hasPass: true)),
        new("arena-opponent", game => game.OpenArena().MeetOpponent().Wait(0.3f)),
        new("arena-opponent-gold", game => game.OpenArena().SpendTickets(goldFights: 3).MeetOpponent().Wait(0.3f)),
        new("arena-search", game => game.OpenArena().MeetOpponent().Tap("ReRoll").WatchAd().Wait(0.5f)),
        new("arena-search-failed", game => Disconnect(game.OpenArena()).MeetOpponent().Tap("ReRoll").WatchAd().Wait(3)),
        new("arena-no-fights", game => game.OpenArena().SpendTickets(goldFights: 10).Tap("Challenge")),
        new("arena-pass", game => game.OpenArena().Tap("Pass")),
        new("arena-pass-store", game => game.OpenArena().Tap("Pass").Tap("BuyPass")),
        new("arena-locked", game => game.Tap("Arena")) { Save = Saves.AtLevel(20) },
        new("arena-countdown", ShowCountdown),
        new("arena-score-refused", ShowRefusedScore),
        new("arena-unknown-account", ShowUnknownAccount),
    ];

    /// <summary>
    /// Both arguments are ignored, so each request from here on gets the same reply. Callers that
    /// open the arena inside the argument have done so before the swap, with the earlier replies.
    /// </summary>
    private static GameDriver Disconnect(GameDriver game) => game.ServeWith((_, _) => HttpReply.Unavailable);

    /// <summary>A server that refuses every request on one path, in the words that it would use.</summary>
    private static GameDriver Refuse(GameDriver game, string path, string reason)
    {
        // Fetched once, outside the lambda, so that requests on other paths still reach it.
        ArenaServer server = game.World.Get<ArenaServer>();
        var cipher = new GameEncryption(game.World.Get<Settings>().LinkKey);
        // The reason goes into the JSON as it is, so it must hold no quote or backslash. The text
        // is encrypted with the link key from the settings, since the reply carries it in that
        // form.
        string refusal = cipher.EncryptValue($$"""{"code":"1","message":"{{reason}}"}""");
        return game.ServeWith((asked, form) => asked == path ? new HttpReply(refusal) : server.Handle(asked, form));
    }

    /// <summary>
    /// Only posting the score is refused, so the opponent is found and the fight starts as usual.
    /// The refusal comes up once the battle is decided, within the second that follows.
    /// </summary>
    private static void ShowRefusedScore(GameDriver game)
    {
        const string TooFast = "Fights are scored no faster than they can be played one after another.";
        Refuse(game.OpenArena().MeetOpponent(), QConfig.ApiPvpPostScore, TooFast)
            .Tap("StartFight").WaitFor<GamePlayView>();
        game.DecideBattle(won: true);
        game.Wait(1);
    }

    private static void ShowUnknownAccount(GameDriver game)
    {
        // With the event cleared before the tap, the arena has none in hand, and its request for
        // one meets the refusal.
        game.Data.PvpBattleGroup.ClearCurrentEvent();
        Refuse(game, QConfig.ApiPvpGetEvent, "There is no such account.").Tap("Arena").Wait(4);
    }

    private static void ShowOffline(GameDriver game)
    {
        // The arena opens while the server still answers. Only then is the connection cut and the
        // top rank dropped, and the event is cleared last, with a second for the screen to follow.
        Disconnect(game.OpenArena()).Data.PvpBattleGroup.TopRank = null;
        game.After(game.Data.PvpBattleGroup.ClearCurrentEvent, seconds: 1);
    }

    private static void ShowCountdown(GameDriver game)
    {
        // Set before the tap, so that the arena opens with the wait already in its data.
        game.Data.PvpBattleGroup.BattleEventData.EventWaiting = 9_000;
        game.Tap("Arena");
    }

    /// <summary>Opens the track with some slots claimed and the next one ready.</summary>
    private static GameDriver Advance(GameDriver game, int claims, bool hasPass)
    {
        EventQuestsGroup track = game.OpenArena().Data.PvpBattleGroup.EventQuestsGroup;
        if (hasPass)
        {
            track.OnPurchaseBattlePass();
        }

        // Each round collects the whole of the current target and claims its reward. The target is
        // read anew each time, as a claim may change it. With 11 claims, eleven slots are done
        // before the last collect below.
        for (int claim = 0; claim < claims; claim++)
        {
            track.Collect(track.CurrentTarget);
            track.ClaimQuestReward();
        }

        // Collected but not claimed, which leaves the next slot ready. With no claims, that is the
        // first slot.
        track.Collect(track.CurrentTarget);
        return game.Tap("RewardTab").Wait(0.3f);
    }
}
