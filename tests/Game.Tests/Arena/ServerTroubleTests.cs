/*
 * Puts the arena through four kinds of server trouble and checks that the player loses nothing.
 * One win is scored while the server still works, then Cause swaps in the trouble. The test goes
 * on through search, arena and campaign, and compares level, tickets, wins and score after a
 * restart.
 */
namespace Ovanti.Game.Tests;

public sealed class ServerTroubleTests
{
    public enum Trouble
    {
        Down,
        Slow,
        Rubbish,
        WrongJson,
    }

    /// <summary>
    /// A new member of Trouble joins the test by itself, but Cause treats it like Down until it
    /// gets an arm of its own.
    /// </summary>
    public static TheoryData<Trouble> Troubles => [.. Enum.GetValues<Trouble>()];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void TheSearchFailsTheArenaStaysShutAndTheCampaignPlaysOnWithNothingLost(Trouble trouble)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).OpenArena();
        long score = game.MeetOpponent().FightOpponent(won: true).OpenArena().Data.PvpBattleGroup.UserScore;
        Cause(game, trouble);

        game.MeetOpponent().Tap("ReRoll").WatchAd().WaitUntil(() => game.Has("SearchFailed"), seconds: 14);
        Assert.False(game.Has("StartFight"));
        game.Tap("Cancel").WaitFor<ArenaView>();
        game.Back().WaitFor<MenuHome>();
        // With the current event cleared, the arena has to ask the server again, and so fails to
        // open.
        game.Data.PvpBattleGroup.ClearCurrentEvent();
        game.ClosePopups().Tap("Arena").WaitFor<PopupInfo>();
        Assert.Contains("CONNECTION FAILED", game.Texts);
        game.ClosePopups().PlayLevel(won: true).Restart().OpenArena();

        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        Assert.Equal((27, 19, 1, score), (game.Data.LevelToPlay, arena.TotalTickets, arena.WinCount, arena.UserScore));
    }

    private static void Cause(GameDriver game, Trouble trouble)
    {
        if (trouble == Trouble.Slow)
        {
            game.World.Provide(new HttpService(new SilentHandler()));
            return;
        }

        // Rubbish is not even encrypted, while WrongJson can be decrypted and parsed but holds a
        // list as its result.
        HttpReply reply = trouble switch
        {
            Trouble.Rubbish => new("<html>\0 502 ☃"),
            Trouble.WrongJson => new(QGame.Instance.LinkEncryption.EncryptValue("""{"code":"0","result":[7]}""")),
            _ => HttpReply.Unavailable,
        };
        game.ServeWith((_, _) => reply);
    }

    /// <summary>A server that takes every request and never answers.</summary>
    private sealed class SilentHandler : HttpMessageHandler
    {
        /// <summary>
        /// The task never completes by itself; only the caller's cancellation, such as a timeout,
        /// ends the wait.
        /// </summary>
        protected override Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancellationToken) =>
            new TaskCompletionSource<HttpResponseMessage>().Task.WaitAsync(cancellationToken);
    }
}
