/*
 * Covers the popup that offers an opponent: what a fight or another opponent costs, and what
 * happens when the opponent, the season or the day's fights are gone. SpendTickets brings the game
 * to the point where fights cost gold, and ServeWith cuts off the server. Tickets and gold are
 * compared before and after, since a fight that does not start must leave both alone.
 */
namespace Ovanti.Game.Tests;

public sealed class PopupArenaOpponentInfoTests
{
    /// <summary>
    /// The gold that a fight costs at level 26: 1,456 + 560 = 2,016.
    /// </summary>
    private const int Price = (56 * 26) + 560;

    private static GameDriver Launch(int gold = 50_000) =>
        GameDriver.Launch(Saves.AtLevel(26) + Saves.WithMoney(gold, gems: 0)).OpenArena();

    /// <summary>
    /// Three gold fights leave 7 of 10. With the pass the day has 30 fights, of which 20 + 3 are
    /// used, so 7 are left as well; the next one is free and the count of extra fights stays at 3.
    /// </summary>
    [Theory]
    [InlineData(false, "额外挑战: 7/10", Price, 4)]
    [InlineData(true, "今天的挑战依然存在： 7 / 30", 0, 3)]
    public void WithoutATicketAFightCostsGoldOnceUnlessThePassIsOwned(bool hasPass, string count, int cost, int fights)
    {
        using GameDriver game = Launch().SpendTickets(goldFights: 3);
        if (hasPass)
        {
            game.Data.PvpBattleGroup.OnPurchaseBattlePass();
        }

        int gold = game.Data.Info.CurrentGold;
        Assert.Contains(count, game.MeetOpponent().Texts);
        Vector2 button = game.Find<QButton>("StartFight").CanvasPosition;
        // The second tap lands on the same spot and must not pay again. The position is kept
        // beforehand because the button may be gone by then.
        game.TapAt(button).TapAt(button).WaitFor<GamePlayView>();

        Assert.Equal((gold - cost, fights), (game.Data.Info.CurrentGold, game.Data.PvpBattleGroup.TodayExtraPlayCount));
        Assert.False(game.IsShowing<ArenaView>());
    }

    [Fact]
    public void AFightThatCannotBePaidForIsNotOffered()
    {
        using GameDriver game = Launch().SpendTickets();
        game.Data.Info.CurrentGold = Price - 1;

        Assert.False(game.MeetOpponent().CanTap("StartFight"));
        game.Back().WaitFor<ArenaView>();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NothingIsSpentOnceTheOpponentIsGone(bool hasTickets)
    {
        using GameDriver game = (hasTickets ? Launch() : Launch().SpendTickets()).MeetOpponent();
        PvpBattleGroup arena = game.ServeWith((_, _) => HttpReply.Unavailable).Data.PvpBattleGroup;
        (int, int) before = (arena.TotalTickets, game.Data.Info.CurrentGold);
        // The search is started but not waited for, so the tap below comes while the opponent is
        // being replaced.
        arena.ExecuteFindOpponent(refreshOpponent: true, useAd: false);

        game.Tap("StartFight").Wait(4);

        Assert.Equal(before, (arena.TotalTickets, game.Data.Info.CurrentGold));
        Assert.True(game.Has("SearchFailed"));
    }

    [Fact]
    public void NothingIsSpentOnceTheSeasonHasEnded()
    {
        using GameDriver game = Launch().MeetOpponent().ServeWith((_, _) => HttpReply.Unavailable);
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        game.ComeBackAfter(TimeSpan.FromSeconds(arena.RemainSeconds + 5));
        int gold = game.Data.Info.CurrentGold;

        game.Tap("StartFight").Wait(4).WaitFor<ArenaView>();

        Assert.Equal((20, gold), (arena.TotalTickets, game.Data.Info.CurrentGold));
    }

    [Fact]
    public void AnotherOpponentCostsAWholeVideoOrThePassAndIsRevealedAfterAPause()
    {
        using GameDriver game = Launch().MeetOpponent();
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        BattleInfo? first = arena.CurrentBattleInfo;

        // A skipped video must leave the very same BattleInfo in place; a watched one has to
        // replace it.
        Assert.Same(first, game.Tap("ReRoll").SkipAd().Wait(1).Data.PvpBattleGroup.CurrentBattleInfo);
        game.Tap("ReRoll").WatchAd().WaitUntil(() => game.Has("Opponent") && arena.CurrentBattleInfo != first);

        arena.OnPurchaseBattlePass();
        // The search still shows after 1.4 seconds and the opponent has to be there by 2.7, which
        // holds the pause between those bounds.
        Assert.True(game.Tap("ReRoll").Wait(1.4f).Has("Search"));
        Assert.True(game.Wait(1.3f).Has("Opponent"));
    }

    [Fact]
    public void TheLastFightOfTheDayIsFollowedByANoticeUntilTheNextDay()
    {
        using GameDriver game = Launch().SpendTickets(goldFights: 10);
        game.Tap("Challenge").WaitFor<PopupNoChallengeLeft>();

        game.ComeBackAfter(TimeSpan.FromDays(1)).WaitFor<ArenaView>();

        Assert.Contains("今天的挑战依然存在:20/20", game.MeetOpponent().Texts);
    }

    [Fact]
    public void TheOpponentsUnitsWearRed()
    {
        using GameDriver game = Launch().MeetOpponent();

        IReadOnlyList<UnitCardView> cards = game.FindAll<UnitCardView>();

        Assert.NotEmpty(cards);
        Assert.All(cards, card => Assert.True(card.IconView.Sprite is PortraitSprite { IsRed: true }));
    }

    /// <summary>
    /// The first two numbers of an entry are unit and level. The best of each unit comes first, 1:9
    /// and 2:7, then the others by level, 1:8 and 1:6; the cards stop at four here, so 1:5 and 2:1
    /// drop out.
    /// </summary>
    [Theory]
    [InlineData("1,9,1|1,8,2|2,7,3|1,6,4|1,5,7|2,1,8", "1:9 2:7 1:8 1:6")]
    [InlineData("1,1,1|2,2,2", "2:2 1:1")]
    public void TheCardsShowTheStrongestOfEachKindFirst(string army, string cards)
    {
        using GameDriver game = new();

        IEnumerable<UnitGroupData> picked = PopupArenaOpponentInfo.PickCards(BattleInfo.ParseUnit(army));

        Assert.Equal(cards, string.Join(' ', picked.Select(group => $"{group.UnitId}:{group.Level}")));
    }
}
