/*
 * Checks the server's season rules by sending requests through an Arena and moving its time
 * forward. Join gives the account id that the later requests carry, and the replies are read as
 * raw JSON. Times cuts a season reply down to its number and the seconds left, which most date
 * checks compare. Restarting the arena midway shows which season facts outlast the server.
 */
using System.Text.Json.Nodes;
using static Ovanti.Server.Tests.Arena;

namespace Ovanti.Server.Tests;

public sealed class SeasonTests : IDisposable
{
    private const int Day = 86_400;

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void SeasonsFollowOneAnotherAndANewLengthStartsWithTheNext()
    {
        Assert.Equal((1, 7 * Day), Times(_arena.Join("Ann")));

        // Fifteen days are two whole seasons of seven and one day of the third, which leaves six.
        _arena.Time.Advance(TimeSpan.FromDays(15));
        Assert.Equal((3, 6 * Day), Times(_arena.Join("Bob")));

        _arena.Restart(seasonSeconds: 60);
        Assert.Equal((3, 6 * Day), Times(_arena.Join("Cat")));
        // The running season keeps its old end in six days. Of the 70 seconds after it, season 4
        // takes 60 and season 5 has used 10, so 50 remain.
        _arena.Time.Advance(TimeSpan.FromSeconds((6 * Day) + 70));
        Assert.Equal((5, 50), Times(_arena.Join("Dan")));
    }

    [Fact]
    public void ThereAreTwelveTiersThatPayLessAndLess()
    {
        JsonNode season = _arena.Season(_arena.Join("Ann"));
        int[] gems = [.. season["rewards"]!.AsArray().Select(tier => Number(tier!["reward"]!["gem"]))];

        Assert.Equal(12, gems.Length);
        // Dropping zeros and repeats and then sorting must change nothing, so each tier pays
        // something and strictly less than the one before.
        Assert.Equal(gems.Where(gem => gem > 0).Distinct().OrderDescending(), gems);
        Assert.NotEmpty(season["milestone_rewards"]!.AsArray());
    }

    [Fact]
    public void EvenTheWeakestRivalsHaveTrophiesWhenTheSeasonOpens()
    {
        int id = _arena.Join("Ann", army: "1,1,2");
        for (int i = 0; i < 4; i++)
        {
            JsonNode opponent = _arena.Search(id).Result["opponent"]!;
            Assert.True(Number(opponent["score"]) > 0, opponent.ToJsonString());
        }
    }

    [Fact]
    public void WinsClimbTheLadderRivalsClimbBackAndTheEndFreezesIt()
    {
        int id = _arena.Join("Ann");
        int atFirst = Rank();
        for (int i = 0; i < 5; i++)
        {
            int rival = _arena.Search(id).Id;
            _arena.Fight();
            _arena.Ask(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-0-0");
        }

        int afterWins = Rank();
        _arena.Time.Advance(TimeSpan.FromDays(7));
        int atTheEnd = Rank();
        _arena.Time.Advance(TimeSpan.FromDays(30));

        // Rank 1 is the best, so a bigger number is a worse place. InRange includes its bounds,
        // hence the 1 added and taken: the final rank must lie strictly between the two.
        Assert.InRange(atTheEnd, afterWins + 1, atFirst - 1);
        Assert.Equal(atTheEnd, Rank());
        JsonArray rows = _arena.Ask(QConfig.ApiPvpGetTopRank, $"{id}-1")["leaderboard"]!.AsArray();
        int[] scores = [.. rows.Select(row => Number(row!["score"]))];
        Assert.Equal(scores.OrderDescending(), scores);
        // The player's own row closes the list and carries the same rank as the season reply.
        Assert.Equal((id, atTheEnd), (Number(rows[^1]!["account_id"]), Number(rows[^1]!["rank"])));

        int Rank() => Number(_arena.Season(id)["rank"]);
    }

    [Fact]
    public void AnEndedSeasonIsToldAndItsClaimRepeatsUntilItIsConfirmed()
    {
        int id = _arena.Join("Ann");
        Assert.Equal(0, Claim(status: 0).State);

        _arena.Time.Advance(TimeSpan.FromDays(8));
        Assert.Equal((1, 10), Claim(status: 0));
        _arena.Restart();
        // The ended season stays current, with no time left, until the claim is confirmed with
        // status 1. Only then does season 2 show, one day old by now because eight days have
        // passed.
        Assert.Equal((1, 0), Times(id));
        Assert.Equal((1, 10), Claim(status: 0));

        Assert.Equal((2, 0), Claim(status: 1));
        Assert.Equal((2, 0), Claim(status: 0));
        Assert.Equal((2, 6 * Day), Times(id));

        (int State, int Gems) Claim(int status)
        {
            JsonNode result = _arena.Ask(QConfig.ApiPvpClaimReward, $"{id}-1-{status}");
            // A reply without a reward counts as 0 gems.
            return (Number(result["claimed"]), Number(result["reward"]?["gem"] ?? 0));
        }
    }

    private (int Season, int EndIn) Times(int id)
    {
        JsonNode season = _arena.Season(id);
        return (Number(season["pvp_id"]), Number(season["end_in"]));
    }
}
