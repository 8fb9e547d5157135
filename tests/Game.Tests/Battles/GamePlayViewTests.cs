/*
 * Drives the battle screen through a launched game: starting, pausing, leaving, boosters, the
 * camera and the strength bar. Most tests go through Enter, which launches a save, closes the
 * popups, sets an exact booster stock and opens the battle, still unstarted. They then act by
 * tapping controls and letting game time pass, and read the outcome from SoldierManager, the saved
 * data and the views on show. The singletons read here belong to the running game, so they are
 * looked up only after the launch.
 */
namespace Ovanti.Game.Tests;

public sealed class GamePlayViewTests
{
    private static readonly Action<GameData> Supplied = Saves.Veteran + Saves.WithBoosters(0, 2, 1);

    [Fact]
    public void TheFirstBattleStartsAtATapAnywhereAndCannotBeLeft()
    {
        using var game = GameDriver.Launch();
        game.WaitFor<GamePlayView>();
        Assert.True(TutorialView.Instance.IsShown);
        Assert.False(game.Has("Home"));

        // The first Back must not leave the waiting battle and the second must not pause the
        // running one. If either did, the state would not be Run below.
        game.Back().TapAt(new Vector2(-700, 300)).Back();

        Assert.Equal(BattleState.Run, SoldierManager.Instance!.GameState);
        Assert.False(TutorialView.Instance.IsShown || game.Has("Pause") || game.Has("Home"));
        game.WaitFor<GameVictoryView>(seconds: 90);
        GameData saved = game.Restart().Data;
        // The data is read after a restart, so the 616 gold won and the step to level 2 must have
        // reached the save.
        Assert.Equal((Constants.StartGameGold + 616, 2), (saved.Info.CurrentGold, saved.LevelToPlay));
    }

    /// <summary>
    /// Fires a booster only if its cooldown is over and its slot holds stock. Taps before the start
    /// and 1.5 seconds into the fight do nothing; those at 3.5 seconds do.
    /// </summary>
    [Fact]
    public void ABoosterFiresOnlyWhenCooledDownAndInStock()
    {
        using GameDriver game = Enter(Saves.Veteran, boosters: [0, 2, 1]);
        List<int> fired = [];
        Events.Instance.AddListener<EventUseBooster>(use => fired.Add(use.Booster));
        Assert.False(game.Has("Booster0"));

        game.Tap("Booster1").Tap("Start").Wait(1.5f).Tap("Booster1");
        Assert.Empty(fired);
        // The second tap on Booster1 comes while it is cooling down again, so it must not fire
        // although one is left in stock.
        game.Wait(2).Tap("Booster1").Tap("Booster1").Tap("Booster2");

        Assert.Equal([1, 2], fired);
        // Slot 1 goes from 2 to 1 and slot 2 from 1 to 0, which is why Booster2 can no longer be
        // tapped.
        Assert.Equal([0, 1, 0], Enumerable.Range(0, 3).Select(game.Data.BoosterGroup.GetBoosterQuantityAtSlot));
        Assert.False(game.CanTap("Booster2"));
    }

    [Fact]
    public void TheWayHomeStaysThroughTheFightingAndLeavesTheBattleUnpaid()
    {
        using GameDriver game = Enter(Saves.Veteran);
        (int gold, int level) = (game.Data.Info.CurrentGold, game.Data.LevelToPlay);

        game.Tap("Start").Wait(2).Tap("Home").WaitFor<MenuHome>();
        // Leaving in mid-fight must neither pay gold nor move the level on, so both are compared
        // with the values from before the battle.
        Assert.Equal((gold, level), (game.Data.Info.CurrentGold, game.Data.LevelToPlay));

        game.ClosePopups().EnterBattle().Tap("Start").StrikeDown(enemy: true);
        // Home goes within one step of the enemy being struck down, before the victory screen
        // appears, so a won battle cannot be left unpaid.
        Assert.False(game.Step().Has("Home"));
        game.WaitFor<GameVictoryView>();
    }

    [Fact]
    public void APauseFreezesTheBattleAndItsCooldowns()
    {
        using GameDriver game = Enter(Supplied);
        BoosterView bomb = game.Find<BoosterView>("Booster2");
        game.Tap("Start").Tap("Pause").WaitFor<GamePauseView>();
        Transform soldier = SoldierManager.Instance!.AliveBlueSoldiers[0].Transform;
        Vector3 place = soldier.Position;

        // Ten seconds would be more than enough for the bomb to cool down. It is still not ready,
        // and the soldier has not moved, because game time stands still.
        game.Wait(10);
        Assert.Equal((place, false), (soldier.Position, bomb.IsReady));

        // Back closes the pause screen here, and 3.1 seconds of running time then make the bomb
        // ready.
        game.Back().Wait(3.1f);
        Assert.Equal((BattleState.Run, true), (SoldierManager.Instance.GameState, bomb.IsReady));
        Assert.False(game.Has("Start"));
    }

    /// <summary>
    /// Pauses on return only if the fight is running. A battle that has not started shows no Resume
    /// after a minute away, while a started one waits in Pause with the clock at 0 until Resume is
    /// tapped.
    /// </summary>
    [Fact]
    public void TurningToAnotherWindowMidFightLeavesThePauseScreenWaiting()
    {
        using GameDriver game = Enter(Saves.Veteran);
        game.ComeBackAfter(TimeSpan.FromMinutes(1));
        Assert.False(game.Has("Resume"));

        game.Tap("Start").ComeBackAfter(TimeSpan.FromMinutes(1));
        Assert.Equal((BattleState.Pause, 0), (SoldierManager.Instance!.GameState, game.World.Clock.TimeScale));

        game.Tap("Resume");
        Assert.Equal((BattleState.Run, 1), (SoldierManager.Instance.GameState, game.World.Clock.TimeScale));
    }

    /// <summary>
    /// Opens the pause with the back key and leaves by Retry or Quit. Both must set the clock back
    /// to 1, or the next screen would stand frozen, and both leave the battle Idle; only Retry
    /// offers Start again.
    /// </summary>
    [Theory]
    [InlineData("Retry", true)]
    [InlineData("Quit", false)]
    public void LeavingThePauseAnotherWayRestartsTimeButNotTheFighting(string way, bool isBattleOffered)
    {
        using GameDriver game = Enter(Saves.Veteran);

        game.Tap("Start").Wait(1).Back().Tap(way).WaitUntilIdle();

        Assert.Equal((1, BattleState.Idle), (game.World.Clock.TimeScale, SoldierManager.Instance!.GameState));
        Assert.Equal(isBattleOffered, game.CanTap("Start"));
    }

    [Fact]
    public void AnArenaFightHasNoBoostersOrRetryAndQuittingKeepsTheOpponent()
    {
        using GameDriver game = GameDriver.Launch(Supplied).ClosePopups().EnterArenaFight();
        // Kept as a reference, because the test asks for the very same opponent object after
        // quitting, not for an equal one.
        BattleInfo? opponent = game.Data.PvpBattleGroup.CurrentBattleInfo;
        Assert.Contains("VS", game.Texts);
        Assert.Empty(game.FindAll<BoosterView>());

        Assert.False(game.Tap("Start").Tap("Pause").Has("Retry"));
        game.Tap("Quit").WaitFor<MenuHome>();

        Assert.Same(opponent, game.Data.PvpBattleGroup.CurrentBattleInfo);
    }

    [Fact]
    public void ADragSlidesTheCameraInsteadOfStartingTheBattle()
    {
        using GameDriver game = Enter(Saves.Veteran);
        Transform rig = CamRootController.Instance!.Transform;

        game.Drag(Vector2.Zero, new Vector2(300, 0));
        // The rig moves against the drag by a hundredth of its length, scaled by the interface:
        // 300 across gives -3 times the scale.
        Assert.Equal(-3 * game.Ui.Scale, rig.Position.Z, tolerance: 0.01);
        Assert.True(game.CanTap("Start"));

        // Once let go, the camera is back at its middle within a second.
        game.Wait(1);
        Assert.Equal(0, rig.Position.Z, tolerance: 0.01);
    }

    [Fact]
    public void TheBarIsSharedByTheSoldiersLeft()
    {
        using GameDriver game = Enter(Saves.Veteran);
        BattleInfoView bar = game.Find<BattleInfoView>();

        // The share is the left count over both counts, not over the starting nine: 3 / (3 + 9) =
        // 0.25. With nobody left on either side it must be 0, not the result of dividing zero by
        // zero.
        foreach ((int left, int right, float share) in new[] { (3, 9, 0.25f), (4, 0, 1), (0, 4, 0), (0, 0, 0) })
        {
            Events.Instance.Raise(new EventUpdateLevelHp(left, 9, right, 9, 0, 0));
            Assert.Equal(share, bar.LeftShare);
        }
    }

    [Fact]
    public void AnEmptyBoardLosesWithoutAChanceToPause()
    {
        using GameDriver game = Enter(Saves.Veteran + (data =>
        {
            // The units are copied to an array first, so moving them off the board cannot disturb
            // the loop.
            foreach (SlotData unit in data.SlotManager.UnitsInSlot.ToArray())
            {
                data.SlotManager.MoveUnitToBarrack(unit, force: true);
            }
        }));

        // Back follows the tap at once and must not open the pause, since the defeat screen has to
        // come by itself.
        game.TapAt(Vector2.Zero).Back().WaitFor<GameDefeatView>();
    }

    [Fact]
    public void TheBoosterHintWaitsForTheCooldownSurvivesAPauseAndEndsWithTheUse()
    {
        using GameDriver game = Enter(Saves.AtLevel(4) + Saves.WithBoosters(2));
        TutorialView tutorial = TutorialView.Instance;

        game.Tap("Start").Wait(0.5f);
        Assert.False(tutorial.IsShown);
        // The hint appears between 0.5 and 2.5 seconds after the start, hides behind the pause
        // screen and returns on Resume.
        game.WaitUntil(() => tutorial.IsShown, seconds: 2).Tap("Pause");
        Assert.False(tutorial.IsShown);
        game.Tap("Resume");
        Assert.True(tutorial.IsShown);
        // After the booster is used, another pause and resume must not bring the hint back.
        game.Tap("Booster0").Tap("Pause").Tap("Resume");
        Assert.False(tutorial.IsShown);
    }

    /// <summary>
    /// Launches the save and stops at the battle screen before Start. The position in boosters is
    /// the slot and the value its wanted stock; with null the stock stays as the launch left it.
    /// The caller disposes the returned game.
    /// </summary>
    private static GameDriver Enter(Action<GameData> save, int[]? boosters = null)
    {
        GameDriver game = GameDriver.Launch(save).ClosePopups();

        // The mystery chest that greets a launch may hold a booster, so an exact stock is laid in once it is open.
        BoosterGroup stock = game.Data.BoosterGroup;
        foreach ((int slot, int quantity) in (boosters ?? []).Index())
        {
            // Only the difference is added: a slot holding 1 with 2 wanted gets 1, and one holding
            // 3 gets -1. A negative quantity counts as 0.
            stock.AddBooster(slot, quantity - Math.Max(0, stock.GetBoosterQuantityAtSlot(slot)));
        }

        return game.EnterBattle();
    }
}
