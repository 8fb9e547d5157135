/*
 * Tests two services that work locally: the arena, which needs no set-up and keeps its player over
 * a restart, and the analytics log, which is a file of limited size. The arena test plays through
 * a full game driver, while the log test writes straight to an AnalyticsLog in a temporary folder.
 */
using System.Text.Json.Nodes;

namespace Ovanti.Game.Tests;

public sealed class LocalServicesTests
{
    /// <summary>More than the server's shortest fight, sooner than which it scores none.</summary>
    private const float FightSeconds = 5;

    [Fact]
    public void TheArenaWorksWithNoSetUpAndRemembersThePlayer()
    {
        using var game = new GameDriver(data => data.LevelToPlay = 26);
        PvpBattleGroup arena = Enter();
        // The prize is read before the fight ends and is compared with the score after the
        // restart.
        int points = arena.CurrentBattleInfo!.Data.AtkWinValue;
        game.Wait(FightSeconds);
        arena.EndPlayBattle(GameState.Victory);
        string? playerId = GameServicesManager.Instance.UserId;

        game.Restart();

        Assert.Equal(points, Enter().UserScore);
        Assert.Equal(playerId, GameServicesManager.Instance.UserId);
        Assert.Matches("^[A-Za-z0-9]{1,15}$", game.Data.UserData.UserName);
        Assert.False(Directory.Exists(Path.Combine(game.ProfileRoot, "cloud")));

        // Signs in, asks for the event in the callback and waits for a battle to be ready. It
        // looks up the game's data on each call, so it also serves after the restart.
        PvpBattleGroup Enter()
        {
            PvpBattleGroup group = game.Data.PvpBattleGroup;
            game.Data.UserData.CheckToCreateUser(null, null, doSignIn: true, () => group.ExecuteGetEvent(force: true));
            game.WaitUntil(() => group.CurrentBattleInfo is not null);
            return group;
        }
    }

    [Fact]
    public void TheAnalyticsLogStaysBoundedAndKeepsTheTokenOut()
    {
        using var test = new TestWorld();
        using var folder = new TempFolder();
        string path = folder.PathOf("analytics.jsonl");
        var log = new AnalyticsLog(test.World, path, maxBytes: 1000);

        log.Start("the-token");
        Assert.DoesNotContain("the-token", File.ReadAllText(path));
        for (long i = 1; i <= 100; i++)
        {
            log.LogEvent("counted", new EventParameter("n", i));
        }

        // The sum covers all files in the folder, so it may reach twice maxBytes. The lower bound
        // shows that the log is not simply emptied.
        Assert.InRange(new DirectoryInfo(folder.Root).GetFiles().Sum(file => file.Length), 800, 2000);
        // Older events may go, but the newest must be the last line.
        Assert.Equal(100, (int)JsonNode.Parse(File.ReadLines(path).Last())!["parameters"]!["n"]!);
    }
}
