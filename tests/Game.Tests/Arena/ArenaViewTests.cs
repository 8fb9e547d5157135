/*
 * Drives the arena screens through GameDriver and checks what they show against the state of
 * PvpBattleGroup. Each test launches its own game at level 26 with the arena open. Where play
 * alone would not reach a state, a test replaces the server's replies with ServeWith or moves the
 * clock past the season's end with ComeBackAfter.
 */
namespace Ovanti.Game.Tests;

public sealed class ArenaViewTests
{
    private static GameDriver Launch() => GameDriver.Launch(Saves.AtLevel(26)).OpenArena();

    [Fact]
    public void AWinTakesATicketMovesScoreAndRankAndFillsTheTrack()
    {
        using GameDriver game = Launch();
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        int rank = arena.UserRank;
        Assert.Superset(new HashSet<string> { "SEASON 1", "0/1" }, game.Texts.ToHashSet());
        Assert.Contains("今天的挑战依然存在:20/20", game.MeetOpponent().Texts);
        // The stake is read before the fight, since the score afterwards has to equal it.
        int stake = arena.CurrentBattleInfo!.Data.AtkWinValue;

        game.FightOpponent(won: true).OpenArena();

        Assert.Equal((19, stake), (arena.TotalTickets, arena.UserScore));
        // A rank of 0 means no rank yet, so any place from 1 will do; otherwise the win has to
        // move the player up by at least one place.
        Assert.InRange(arena.UserRank, 1, rank > 0 ? rank - 1 : int.MaxValue);
        PvpPlayerInfo own = game.FindAll<PvpPlayerInfo>()[^1];
        Assert.EndsWith(" (ME)", own.Title.Text);
        Assert.Equal(($"{arena.UserRank}", $"{stake}"), (own.Rank.Text, own.Amount.Label.Text));
        Assert.Contains("1/1", game.Texts);
        Assert.Contains(game.Find<Widget>("RewardTab").VisibleDescendants(), part => part.Name == "Badge");
    }

    [Fact]
    public void RanksCountDownTheListExceptTheLastAndNamesAreNotReadForTags()
    {
        using GameDriver game = Launch();
        const string Name = "<color=#F00>x";
        // A rank that falls behind its row's place is shown as that place: the second 1 becomes 2,
        // and the 2 in fourth place becomes 4. The 1,500 is cut to 999+, and the last row keeps
        // its 57.
        int[] ranks = [1, 1, 1_500, 2, 57];
        game.Data.PvpBattleGroup.TopRank = new GameBattleEventLeaderBoardResult
        {
            Leaderboard = [.. ranks.Select(at => new GameBattleEventLeaderboardInfo { Rank = at, UserName = Name })],
        };

        // Leaving the tab and returning makes the list show the TopRank that was just set.
        IReadOnlyList<PvpPlayerInfo> rows = game.Tap("RulesTab").Tap("ArenaTab").FindAll<PvpPlayerInfo>();

        Assert.Equal(["1", "2", "999+", "4", "57"], rows.Select(row => row.Rank.Text));
        // One glyph for each of the 13 characters shows that the colour tag is drawn as plain
        // text.
        Assert.Equal(Name.Length, rows[0].Title.Layout.Glyphs.Count);
    }

    [Theory]
    [InlineData(7, "4 - 10", "HEROIC (ME)", "YOUR RANK: 7\n(TIER4 - HEROIC)")]
    [InlineData(2, "2", "CONQUEROR (ME)", "YOUR RANK: 2\n(TIER2 - CONQUEROR)")]
    [InlineData(10_000, null, null, "YOUR RANK: 10000\n(TIER12 - UNRANKED)")]
    [InlineData(0, null, null, "YOUR RANK: N/A")]
    public void TheRulesMarkThePlayersTier(int rank, string? band, string? tier, string summary)
    {
        using GameDriver game = Launch();
        string reply = $$$"""{"code":"0","result":{"score":"1","rank":"{{{rank}}}"}}""";
        reply = QGame.Instance.LinkEncryption.EncryptValue(reply);
        game.Data.PvpBattleGroup.TopRank = null;
        game.ServeWith((_, _) => new HttpReply(reply)).After(() => game.Data.PvpBattleGroup.ExecutePostScore(1), 1);

        // Ranks 10,000 and 0 mark no row, hence SingleOrDefault and the null pairs above; it would
        // also throw if two rows were marked.
        RankRow? own = game.Tap("RulesTab").FindAll<PvpRankingRewardInfo>()
            .SingleOrDefault(row => row.Title.Text.EndsWith("(ME)", StringComparison.Ordinal));

        Assert.Equal((band, tier), (own?.Rank.Text, own?.Title.Text));
        Assert.Contains(summary, game.Texts);
    }

    [Fact]
    public void ASeasonThatEndsOnScreenPaysItsChestOnceAndTheNextOneFollows()
    {
        using GameDriver game = Launch().MeetOpponent().FightOpponent(won: true).OpenArena();
        PvpBattleGroup arena = game.Data.PvpBattleGroup;
        int gems = game.Data.Info.CurrentGem;

        game.ComeBackAfter(TimeSpan.FromSeconds(arena.RemainSeconds + 5)).WaitFor<PopupChestReward>();
        Assert.Contains("ARENA: SEASON 1 ENDED", game.Texts);
        int reward = arena.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem);
        game.ClosePopups().Wait(5).ClosePopups();

        // Without this, a reward of 0 would let the next check pass with nothing paid.
        Assert.True(reward > 0);
        Assert.Equal(gems + reward, game.Data.Info.CurrentGem);
        Assert.Superset(new HashSet<string> { "SEASON 2", "0/1" }, game.Texts.ToHashSet());
        Assert.NotEmpty(game.FindAll<PvpPlayerInfo>());
        Assert.True(game.MeetOpponent().CanTap("StartFight"));
    }

    [Fact]
    public void AHighFinalRankUnlocksAUnit()
    {
        const int Executioner = 29;
        using GameDriver game = Launch();
        ArenaServer server = game.World.Get<ArenaServer>();
        var cipher = QGame.Instance.LinkEncryption;
        // Only the reply to the claim is altered: it is decrypted, its quoted 301 becomes 20, and
        // it is encrypted again, as the client expects. Other requests reach the ArenaServer
        // unchanged.
        game.ServeWith((path, form) => path == QConfig.ApiPvpClaimReward
            ? new(cipher.EncryptValue(cipher.DecryptValue(server.Handle(path, form).Text).Replace("\"301\"", "\"20\"")))
            : server.Handle(path, form));
        Assert.False(game.Data.SlotManager.IsUnitUnlocked(Executioner));

        game.ComeBackAfter(TimeSpan.FromSeconds(game.Data.PvpBattleGroup.RemainSeconds + 5));
        game.WaitFor<PopupChestReward>();
        game.Back().Wait(4).Back().WaitFor<PopupUnitUnlock>();

        Assert.True(game.Restart().Data.SlotManager.IsUnitUnlocked(Executioner));
    }

    [Fact]
    public void ASeasonThatIsDroppedOnScreenClosesTheFightAndLeavesTheOtherTabsWorking()
    {
        using GameDriver game = Launch().ServeWith((_, _) => HttpReply.Unavailable);

        // A forced fetch from a server that is unavailable drops the season while its screen is
        // open.
        game.After(() => game.Data.PvpBattleGroup.ExecuteGetEvent(force: true), seconds: 2);

        Assert.Superset(new HashSet<string> { "SEASON N/A", "N/A", "ENDS IN: 00:00:00" }, game.Texts.ToHashSet());
        Assert.False(game.CanTap("Challenge"));
        Assert.Contains("YOUR RANK: N/A", game.Tap("RulesTab").Texts);
        game.Tap("RewardTab").Back().WaitFor<MenuHome>();
    }
}
