/*
 * Checks how the server picks opponents and which posted scores it accepts. A fight here is a
 * Search, which makes the offer, then time passing on the simulated clock, then a post to
 * ApiPvpPostScore; a score sent without enough time in between is refused. The post reads account,
 * season, opponent, outcome and two further numbers, where outcome 3 is a win and 1 a loss. Points
 * are read back through Season or the reply's total_score.
 */
using System.Text.Json.Nodes;
using static Ovanti.Server.Tests.Arena;

namespace Ovanti.Server.Tests;

public sealed class FightTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ALonePlayerMeetsVariedRivalsOfAboutTheirStrengthAllThroughTheCampaign()
    {
        var content = new GameContent(DataSetup.ShippedAssets);
        foreach (int level in new[] { 26, 61, 121, 199 })
        {
            // As a player would field it: no boss, and only squares that a board opens.
            string army = ArmyText.Write([.. content.Levels[level - 1].Data.Where(group =>
                content.Catalogue.Find(group.UnitId)!.Visible
                && SlotManager.GetSlotLevelRequirement(group.GroupId) <= 2500)]);
            // The name is the same in each round, so this is one account whose army changes, not
            // four accounts.
            int id = _arena.Join("Ann", army);
            JsonNode[] rivals = [.. Enumerable.Range(0, 12).Select(_ => _arena.Search(id).Result["opponent"]!)];

            // A rival may have from 0.65 to 1.4 times the player's strength.
            Assert.All(rivals, rival => Assert.InRange(Strength((string)rival["data"]!) / Strength(army), 0.65, 1.4));
            // Pairs each rival with the next one: the same army must not come up twice running,
            // though it may return later.
            Assert.All(
                rivals.Zip(rivals.Skip(1)),
                pair => Assert.NotEqual((string?)pair.First["data"], (string?)pair.Second["data"]));
            Assert.InRange(rivals.DistinctBy(rival => Number(rival["id"])).Count(), 4, 12);
        }

        // Adds up the strength of the groups from unit rarity and group level; the square does not
        // count.
        double Strength(string army) => ArmyText.Read(army)
            .Sum(group => LogicGeneral.CalcUnitStrength(content.Catalogue.Find(group!.UnitId)!.Rarity, group.Level));
    }

    [Fact]
    public void AHumanOfLikeStrengthComesFirstButNeverOneselfOrAGiant()
    {
        int ann = _arena.Join("Ann");
        int bob = _arena.Join("Bob");
        // Two level 9 groups against the level 3 and 2 groups of the others put this account far
        // out of Ann's range.
        int giant = _arena.Join("Giant", "1,9,2|1,9,3");
        int[] met = [.. Enumerable.Range(0, 10).Select(_ => _arena.Search(ann).Id)];

        Assert.Equal(bob, met[0]);
        // Bob gets half of the ten searches. With Ann and the giant ruled out, the other five can
        // only be computer players.
        Assert.Equal(5, met.Count(id => id == bob));
        Assert.Empty(met.Intersect([ann, giant]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFightIsScoredOnceAndAScoreSentAgainGetsTheSameReply(bool searchOvertakes)
    {
        int id = _arena.Join("Ann");
        (int rival, int win, _) = _arena.Search(id);
        // A later search must not cancel the earlier offer, so the score for the first rival has
        // to count either way.
        if (searchOvertakes)
        {
            _arena.Search(id);
        }

        // The last two numbers are absurd on purpose: the points must come from what the search
        // quoted, not from what the client claims.
        string post = $"{id}-1-{rival}-3-999999-999999";
        _arena.Fight();
        JsonNode first = _arena.Ask(QConfig.ApiPvpPostScore, post);
        // Another search comes between the two posts, so the repeated reply cannot depend on the
        // newest offer.
        _arena.Search(id);

        Assert.Equal(win, Number(first["total_score"]));
        Assert.True(JsonNode.DeepEquals(first, _arena.Ask(QConfig.ApiPvpPostScore, post)));
        // The same fight with another outcome is not a repeat, so it is refused and the win
        // stands.
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-1-0-0")));
        Assert.Equal(win, Number(_arena.Season(id)["score"]));
    }

    [Fact]
    public void OnlyAnOfferedFightWithARealOutcomeInARunningSeasonCounts()
    {
        int id = _arena.Join("Ann");
        int rival = _arena.Search(id).Id;

        // Naming the rival as the former opponent gets the same rival back instead of a new one.
        Assert.Equal(rival, _arena.Search(id, formerOpponent: rival).Id);
        _arena.Fight();
        // The three refusals differ from a valid post in one thing each: an opponent that was not
        // offered, an outcome of 4, and a season that has ended.
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival + 1}-3-20-5")));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-4-20-5")));
        _arena.Time.Advance(TimeSpan.FromDays(7));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-20-5")));
        Assert.Equal(0, Number(_arena.Season(id)["score"]));
    }

    [Fact]
    public void EveryFightThatCanBePlayedCountsAllDayWhileFightsAtTheShortestFightsPaceStopCounting()
    {
        int holder = _arena.Join("Ann");
        int bot = _arena.Join("Bot");
        _arena.Time.Advance(TimeSpan.FromHours(1));

        // A battle-pass holder with a quick battle each time, for far more fights than a day's tickets.
        Assert.Equal(100, Scored(holder, fights: 100, apart: TimeSpan.FromSeconds(30)));

        const int BotFights = 100;
        int botScored = Scored(bot, BotFights, apart: TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds));
        double seconds = BotFights * FightLimits.ShortestFightSeconds;
        // A run of QuickestRun fights is allowed at once and one more for each
        // QuickestRoundSeconds that passes. The extra 1 leaves room for rounding where the run and
        // the refill meet.
        Assert.InRange(
            botScored,
            FightLimits.QuickestRun,
            FightLimits.QuickestRun + 1 + (seconds / FightLimits.QuickestRoundSeconds));
    }

    [Fact]
    public void KeptOffersScoreOneFightForEachTimeThatAFightTakes()
    {
        int id = _arena.Join("Ann");
        // With three human rivals and the computer players, four searches can hand out four
        // different opponents, which the check below requires.
        for (int i = 0; i < 3; i++)
        {
            _arena.Join($"Rival {i}");
        }

        int[] rivals = [.. Enumerable.Range(0, 4).Select(_ => _arena.Search(id).Id)];
        Assert.Equal(4, rivals.Distinct().Count());
        _arena.Time.Advance(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds + 0.2));

        // Select is lazy, so the posts go out one by one, in order, while the assertion reads
        // them. The first uses up the time that has passed, leaving none for the other three.
        Assert.Equal([true, false, false, false], rivals.Select(Scores));
        _arena.Fight();
        // One more fight's time pays for exactly one more of the kept offers.
        Assert.Equal([true, false, false], rivals.Skip(1).Select(Scores));

        bool Scores(int rival) => !IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-0-0"));
    }

    [Fact]
    public void AccountsMadeToLoseRaiseADefenderNoMoreInADayThanADayOfDefencesPays()
    {
        int target = _arena.Join("Target");
        int[] losers = [.. Enumerable.Range(0, 6).Select(i => _arena.Join($"Loser {i}"))];
        int defences = 0;
        // Six losers over eight rounds make 48 defences, which must exceed the number paid in a
        // day or the test would prove nothing.
        for (int round = 0; round < 8; round++)
        {
            // Searches cost nothing, so a script searches until it is handed the account that it raises.
            Array.ForEach(losers, SearchForTarget);
            // Waiting a full round keeps the losers within their own pace, so what is measured is
            // the defender's limit and not theirs.
            _arena.Time.Advance(TimeSpan.FromSeconds(FightLimits.QuickestRoundSeconds));
            foreach (int loser in losers)
            {
                Assert.False(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{loser}-1-{target}-1-0-0")));
                defences++;
            }
        }

        // Two even armies: a defence that holds pays half what the attacker stood to lose.
        const int Paid = 5;
        Assert.True(defences > FightLimits.DefencesPaidADay, $"{defences} defences");
        // Defences beyond the limit are still accepted from the attacker; they just add nothing to
        // the target's score.
        Assert.Equal(FightLimits.DefencesPaidADay * Paid, Number(_arena.Season(target)["score"]));
        // An hour is enough for the allowance to cover one more defence, so the next loss adds 5
        // points again.
        _arena.Time.Advance(TimeSpan.FromHours(1));
        SearchForTarget(losers[0]);
        _arena.Fight();
        _arena.Ask(QConfig.ApiPvpPostScore, $"{losers[0]}-1-{target}-1-0-0");
        Assert.Equal((FightLimits.DefencesPaidADay + 1) * Paid, Number(_arena.Season(target)["score"]));

        void SearchForTarget(int loser)
        {
            // Ends only when the target is offered, so the target's strength has to stay within
            // the losers' range.
            while (_arena.Search(loser).Id != target)
            {
            }
        }
    }

    [Fact]
    public void AGameHearsWhyAScoreWasRefusedAndKeepsItsWin()
    {
        // The client's requests go straight into the server's Handle, and both sides share one
        // clock.
        using var player =
            new Player("Ann", CoreSetup.Serving((path, form) => _arena.Server.Handle(path, form)), _arena.Time);
        player.EnterArena();
        // This win lets the shortest fight's time pass and is accepted. The one below lets none
        // pass, yet the client must still count it, which makes two.
        player.Win();
        string? heard = null;
        player.Arena.OnScoreRefused = refusal => heard = refusal;

        // A battle won the moment that it began.
        Assert.True(player.Arena.UseTicket());
        player.Arena.StartPlayBattle();
        player.Arena.EndPlayBattle(GameState.Victory);
        player.Await(() => heard is not null);

        Assert.Equal("That fight was scored sooner than it can have been fought.", heard);
        Assert.Equal(2, player.Arena.WinCount);
    }

    /// <summary>Fights one after another, each a time apart from its offer, and counts those that were scored.</summary>
    private int Scored(int id, int fights, TimeSpan apart)
    {
        int scored = 0;
        for (int i = 0; i < fights; i++)
        {
            int opponent = _arena.Search(id).Id;
            _arena.Time.Advance(apart);
            // A loss is posted, so this counts accepted posts and not points won.
            scored += IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{opponent}-1-0-0")) ? 0 : 1;
        }

        return scored;
    }

    [Fact]
    public void ALossPaysTheDefenderNeverGoesBelowZeroAndIsLoggedForBoth()
    {
        int ann = _arena.Join("Ann");
        int bob = _arena.Join("Bob");
        // Bob is the one human of like strength, so he is the first opponent offered and the post
        // below can name him.
        int defenderWins = Number(_arena.Search(ann).Result["victory_point"]!["def_win"]);
        _arena.Fight();

        Assert.Equal(0, Number(_arena.Ask(QConfig.ApiPvpPostScore, $"{ann}-1-{bob}-1-0-0")["total_score"]));
        Assert.Equal(defenderWins, Number(_arena.Season(bob)["score"]));
        // Each log holds one entry that names the other side, so Ann's shows Bob and Bob's shows
        // Ann.
        Assert.Equal(["Bob", "Ann"], new[] { ann, bob }.Select(
            id => (string)_arena.Ask(QConfig.ApiPvpGetLog, $"{id}-1")["logs"]!.AsArray().Single()!["opponent_name"]!));
    }

    [Fact]
    public void RequestsFromManyThreadsScoreAFightOnce()
    {
        int id = _arena.Join("Ann");
        (int rival, int win, _) = _arena.Search(id);
        _arena.Fight();

        // The replies are not compared, since a repeated post may rightly be answered like the
        // first; the score shows whether the win was added once.
        Parallel.For(0, 8, _ => _arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-20-5"));

        Assert.Equal(win, Number(_arena.Season(id)["score"]));
    }
}
