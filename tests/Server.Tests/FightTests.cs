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
            int id = _arena.Join("Ann", army);
            JsonNode[] rivals = [.. Enumerable.Range(0, 12).Select(_ => _arena.Search(id).Result["opponent"]!)];

            Assert.All(rivals, rival => Assert.InRange(Strength((string)rival["data"]!) / Strength(army), 0.65, 1.4));
            Assert.All(
                rivals.Zip(rivals.Skip(1)),
                pair => Assert.NotEqual((string?)pair.First["data"], (string?)pair.Second["data"]));
            Assert.InRange(rivals.DistinctBy(rival => Number(rival["id"])).Count(), 4, 12);
        }

        double Strength(string army) => ArmyText.Read(army)
            .Sum(group => LogicGeneral.CalcUnitStrength(content.Catalogue.Find(group!.UnitId)!.Rarity, group.Level));
    }

    [Fact]
    public void AHumanOfLikeStrengthComesFirstButNeverOneselfOrAGiant()
    {
        int ann = _arena.Join("Ann");
        int bob = _arena.Join("Bob");
        int giant = _arena.Join("Giant", "1,9,2|1,9,3");
        int[] met = [.. Enumerable.Range(0, 10).Select(_ => _arena.Search(ann).Id)];

        Assert.Equal(bob, met[0]);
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
        if (searchOvertakes)
        {
            _arena.Search(id);
        }

        string post = $"{id}-1-{rival}-3-999999-999999";
        _arena.Fight();
        JsonNode first = _arena.Ask(QConfig.ApiPvpPostScore, post);
        _arena.Search(id);

        Assert.Equal(win, Number(first["total_score"]));
        Assert.True(JsonNode.DeepEquals(first, _arena.Ask(QConfig.ApiPvpPostScore, post)));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-1-0-0")));
        Assert.Equal(win, Number(_arena.Season(id)["score"]));
    }

    [Fact]
    public void OnlyAnOfferedFightWithARealOutcomeInARunningSeasonCounts()
    {
        int id = _arena.Join("Ann");
        int rival = _arena.Search(id).Id;

        Assert.Equal(rival, _arena.Search(id, formerOpponent: rival).Id);
        _arena.Fight();
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival + 1}-3-20-5")));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-4-20-5")));
        _arena.Time.Advance(TimeSpan.FromDays(7));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-20-5")));
        Assert.Equal(0, Number(_arena.Season(id)["score"]));
    }

    [Fact]
    public void AScoreSoonerThanAFightOrPastTwoDaysOfFightsInADayOrInTheSeasonIsRefused()
    {
        int id = _arena.Join("Ann");
        (int rival, _, _) = _arena.Search(id);
        _arena.Time.Advance(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds - 1));
        Assert.True(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-0-0")));
        _arena.Time.Advance(TimeSpan.FromSeconds(1));
        Assert.False(IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-0-0")));

        Assert.Equal(2 * FightLimits.FightsADay - 1, Fights());
        _arena.Time.Advance(TimeSpan.FromDays(1));
        Assert.Equal(FightLimits.FightsADay, Fights());

        int Fights()
        {
            int scored = 0;
            while (true)
            {
                int opponent = _arena.Search(id).Id;
                _arena.Fight();
                if (IsRefusal(_arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{opponent}-1-0-0")))
                {
                    return scored;
                }

                scored++;
            }
        }
    }

    [Fact]
    public void ALossPaysTheDefenderNeverGoesBelowZeroAndIsLoggedForBoth()
    {
        int ann = _arena.Join("Ann");
        int bob = _arena.Join("Bob");
        int defenderWins = Number(_arena.Search(ann).Result["victory_point"]!["def_win"]);
        _arena.Fight();

        Assert.Equal(0, Number(_arena.Ask(QConfig.ApiPvpPostScore, $"{ann}-1-{bob}-1-0-0")["total_score"]));
        Assert.Equal(defenderWins, Number(_arena.Season(bob)["score"]));
        Assert.Equal(["Bob", "Ann"], new[] { ann, bob }.Select(
            id => (string)_arena.Ask(QConfig.ApiPvpGetLog, $"{id}-1")["logs"]!.AsArray().Single()!["opponent_name"]!));
    }

    [Fact]
    public void RequestsFromManyThreadsScoreAFightOnce()
    {
        int id = _arena.Join("Ann");
        (int rival, int win, _) = _arena.Search(id);
        _arena.Fight();

        Parallel.For(0, 8, _ => _arena.Send(QConfig.ApiPvpPostScore, $"{id}-1-{rival}-3-20-5"));

        Assert.Equal(win, Number(_arena.Season(id)["score"]));
    }
}
