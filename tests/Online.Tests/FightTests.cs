/*
 * Checks what an arena fight costs and posts, and how server replies become opponents, armies and
 * ranks. A test sets its replies, calls Hear to fetch the season and an opponent, and where needed
 * plays with Fight, then reads Arena or the requests sent.
 */
namespace Ovanti.Online.Tests;

public sealed class FightTests : ArenaTest
{
    /// <summary>
    /// The post names the player 42, season 7 and opponent 5, then 3, 2 or 1 for victory, draw or
    /// defeat. A victory carries atk_win 12 and def_lost 9, the others atk_lost 7 and def_win 8.
    /// </summary>
    [Theory]
    [InlineData(GameState.Victory, "42-7-5-3-12-9", 1)]
    [InlineData(GameState.Draw, "42-7-5-2-7-8", 0)]
    [InlineData(GameState.Defeat, "42-7-5-1-7-8", 0)]
    public void AFightIsPostedWithItsStakesAndAFreshOpponentAskedFor(GameState outcome, string post, int wins)
    {
        Hear(SeasonReply());

        Fight(outcome);

        Assert.Equal([post], Sent(QConfig.ApiPvpPostScore));
        Assert.Equal(["42-7-0-0", "42-7-0-0"], Sent(QConfig.ApiPvpFindOpponent));
        Crash();
        Assert.Equal((wins, wins, "19/20"), (Arena.WinCount, Arena.TodayWinCount, Arena.TicketStatus));
    }

    [Fact]
    public void ThePriceRisesFromTheLastTicketOnAndOnlyThePassResetsIt()
    {
        Data.LevelToPlay = 30;
        Hear(SeasonReply());

        int[] prices = [.. Enumerable.Range(0, 27).Select(_ =>
        {
            Fight(GameState.Defeat);
            return Arena.PlayGoldCost;
        })];

        // These are the prices after fights 23 to 27: the price doubles after the 24th and again
        // after the 27th.
        Assert.Equal([2240, 4480, 4480, 4480, 8960], prices[^5..]);
        Arena.TodayExtraPlayCount = 7;
        // A new day refills the tickets and clears the extra plays but leaves the price at 8960.
        // The pass brings it down to 2240, and that is saved.
        Data.OnNewDay();
        Assert.Equal((20, 0, 8960), (Arena.TotalTickets, Arena.TodayExtraPlayCount, Arena.PlayGoldCost));
        Arena.OnPurchaseBattlePass();
        Crash();
        Assert.Equal(2240, Arena.PlayGoldCost);
    }

    /// <summary>
    /// The trailing bar adds no group. In the second row one group of five survives. In the third,
    /// one has four numbers and the other a number too big for an int, so the 11 fallback groups
    /// step in.
    /// </summary>
    [Theory]
    [InlineData("1,2,17|2,3,12|", 2)]
    [InlineData("1,2|x,1,1|777,1,1|1,-1,1|1,0,99", 1)]
    [InlineData("1,2,3,4|1,2,99999999999", 11)]
    [InlineData("", 11)]
    public void AnOpponentKeepsWhatIsReadableOrGetsTheFallbackArmy(string army, int groups)
    {
        Replies[QConfig.ApiPvpFindOpponent] = Opponent(army);

        Hear(SeasonReply());

        Assert.Equal(groups, Arena.CurrentBattleInfo!.LevelData.Data.Count);
    }

    [Fact]
    public void AnArmyIsCutToABoardful() =>
        Assert.Equal(25, BattleInfo.ParseUnit(string.Join('|', Enumerable.Repeat("1,1,1", 500))).Data.Count);

    [Theory]
    [InlineData("2")]
    [InlineData("-1")]
    public void AnOpponentForAnotherVersionIsNoOpponent(string version)
    {
        List<BattleInfo?> heard = [];
        Arena.OnFindOpponentResult = heard.Add;
        Replies[QConfig.ApiPvpFindOpponent] = Opponent(version: version);

        Hear(SeasonReply());

        // The callback must still run, once and with null, so the caller learns that the search is
        // over.
        Assert.Equal([null], heard);
    }

    /// <summary>
    /// The player is placed by the new score, and a repeated entry is merged into one. In last
    /// place the server's rank counts, but no better than one past the three rows: 57 stays 57, 2
    /// becomes 4. In the last row the scores lie 4,000,000,000 apart, more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("1:500 2:400 42:300", 450, 57, "1 42 2", 2)]
    [InlineData("1:500 2:400 42:300", 100, 57, "1 2 42", 57)]
    [InlineData("1:500 2:400 42:300", 100, 2, "1 2 42", 4)]
    [InlineData("1:500 42:450 2:400 42:450", 600, 9, "42 1 2", 1)]
    [InlineData("1:4294967296 2:-2000000000 42:0", 2_000_000_000, 9, "1 42 2", 2)]
    public void APostedScoreSortsTheTopRanks(string rows, int score, int serverRank, string order, int rank)
    {
        // Every entry claims rank 3, so the order can come only from the scores.
        IEnumerable<string> entries = rows.Split(' ')
            .Select(row => $"{{'account_id':'{row.Split(':')[0]}','rank':3,'score':'{row.Split(':')[1]}'}}");
        Replies[QConfig.ApiPvpGetTopRank] = $"{{'code':'0','result':{{'leaderboard':[{string.Join(',', entries)}]}}}}";
        Replies[QConfig.ApiPvpPostScore] = $"{{'code':'0','result':{{'rank':'{serverRank}','total_score':'{score}'}}}}";
        Hear(SeasonReply());

        Fight(GameState.Victory);

        Assert.Equal(order, string.Join(' ', Arena.TopRank!.Leaderboard.Select(entry => entry.AccountId)));
        Assert.Equal((score, rank), (Arena.UserScore, Arena.UserRank));
    }
}
