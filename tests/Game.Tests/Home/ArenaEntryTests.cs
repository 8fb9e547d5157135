namespace Ovanti.Game.Tests;

public sealed class ArenaEntryTests
{
    [Theory]
    [InlineData(25, false)]
    [InlineData(26, true)]
    public void TheArenaIsEnteredFromItsLevelOnceTheSeasonIsKnown(int level, bool enters)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(level)).ClosePopups();
        int entries = 0;
        game.World.Messages.Received += message => entries += message.Name == OvanGameEvents.GoToMenuArena ? 1 : 0;

        game.Tap("Arena").Wait(5);

        Assert.Equal(enters ? 1 : 0, entries);
    }

    [Fact]
    public void AServerThatDoesNotAnswerIsReportedAndMayBeTriedAgain()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).ClosePopups();
        game.Tap("Arena").Wait(1).Restart().ClosePopups();
        game.World.Provide(new HttpService(new InProcessHandler((_, _) => HttpReply.Unavailable, inline: true)));
        game.Data.PvpBattleGroup.ClearCurrentEvent();

        Assert.Contains("CONNECTING. PLEASE WAIT...", game.Tap("Arena").Wait(2).Texts);
        game.WaitFor<PopupInfo>();
        Assert.Contains("CONNECTION FAILED", game.Texts);
        Assert.True(game.ClosePopups().CanTap("Arena"));
    }

    [Fact]
    public void AFinishedSeasonIsPaidOnceEvenIfTheGameClosesOnTheChest()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(26)).ClosePopups();
        PvpBattleGroup arena = game.Tap("Arena").Wait(5).Data.PvpBattleGroup;
        arena.ExecutePostScore(40);
        game.Wait(1).Restart(away: TimeSpan.FromSeconds(arena.RemainSeconds + 60)).ClosePopups().Wait(2);
        int gems = game.Data.Info.CurrentGem;
        int reward = game.Data.PvpBattleGroup.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem);

        game.Tap("Arena").WaitFor<PopupChestReward>();
        game.Restart().ClosePopups().Tap("Arena").Wait(5);

        Assert.True(reward > 0);
        Assert.Equal(gems + reward, game.Data.Info.CurrentGem);
        Assert.False(game.IsShowing<PopupChestReward>());
    }
}
