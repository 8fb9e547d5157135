/*
 * Checks the running of a battle from the outside: groups are spawned or deployed, the battle is
 * started, paused, retried or quit through the field and its events, and the manager's state and
 * lists are read back. The constructor hooks up two recorders before a test body runs, one for
 * message names and one for the latest soldier counts. An army goes on the field before the start,
 * and a delayed result shows once a test has run the clock on.
 */
namespace Ovanti.Battle.Tests;

public sealed class SoldierManagerTests : BattleTest
{
    private readonly List<string> _messages = [];
    /// <summary>
    /// Its Hp figures count soldiers, not hit points: one blue alive against one red dead reads 1
    /// and 0. It stays null until the first count is raised.
    /// </summary>
    private EventUpdateLevelHp? _counts;

    public SoldierManagerTests()
    {
        Field.World.Messages.Received += message => _messages.Add(message.Name);
        Events.Instance.AddListener<EventUpdateLevelHp>(counts => _counts = counts);
    }

    [Theory]
    [InlineData(true, 1, -3.2f, -2.4f)]
    [InlineData(true, 9, 1.6f, -4)]
    [InlineData(false, 28, 0, 10.4f)]
    public void AGroupStandsInFormationOnItsSquareFacingTheEnemy(bool blue, int square, float x, float z)
    {
        Soldier[] group = Manager.SpawnUnit(new UnitGroupData(square, IDs.UnitKnifeman, 2), blue, hasPlaceFx: false);

        // A level 2 group is three soldiers. The offsets follow the field's axes for both sides,
        // so the first soldier stands towards +Z even in a red group, which faces -Z.
        Vector3[] offsets = [new(0, 0, 0.4f), new(-0.4f, 0, -0.4f), new(0.4f, 0, -0.4f)];
        Assert.Equal(offsets, group.Select(s => s.Position - new Vector3(x, 0, z)), (a, b) => (a - b).Length() < 1e-4f);
        Assert.Equal([0, 1, -1], group.Select(soldier => soldier.StayUpperInGroup));
        Assert.Equal(blue ? 1 : -1, group[0].Transform.Forward.Z, 3);
    }

    [Theory]
    [InlineData(new[] { 3, 3, 2 }, 0, new[] { 3, 3, 2 })]
    [InlineData(new[] { 3, 3, 2 }, 200, new[] { 3, 3, 3 })]
    [InlineData(new[] { 3, 3, 2 }, 201, new[] { 4, 3, 3 })]
    [InlineData(new[] { 4, 3, 1 }, 1, new[] { 4, 4, 1 })]
    [InlineData(new[] { 8, 8 }, int.MaxValue, new[] { 9, 9 })]
    [InlineData(new int[0], 100, new int[0])]
    public void AnArmyIsRaisedFromItsFirstWeakerGroup(int[] levels, int addition, int[] expected)
    {
        // A rise from level 2 to 3 adds 200 of strength, so 200 lifts only the last of 3, 3, 2.
        // With 201 one point is left over, no group is weaker than the one before it, and the
        // first rises in full. Level 9 ends it, however much is left.
        IEnumerable<UnitGroupData> army = levels.Select(level => new UnitGroupData(1, IDs.UnitKnifeman, level));

        Assert.Equal(expected, EnemyArmy.Raise(army, addition).Select(group => group.Level));
    }

    [Theory]
    [InlineData(GameMode.Normal, 3, 400)]
    [InlineData(GameMode.Pvp, 1, 100)]
    public void OnlyTheCampaignOutgrowsItsLevels(GameMode mode, int level, int strength)
    {
        // Two levels past the last authored one, a lone level 1 group of strength 100 grows to
        // level 3 and 400, but only in the campaign.
        GameData.Instance.LevelToPlay = GameData.Instance.TotalLevels + 2;
        GameData.Instance.CurrentGameMode = mode;
        Field.Deploy(Skirmish.Army(IDs.UnitKnifeman, 1, 3), Skirmish.Army(IDs.UnitKnifeman, 1, 3));

        Assert.Equal((level, strength), (Manager.RedSoldiers[0].UnitData.Level, _counts!.RightStrength));
    }

    [Fact]
    public void AnEmptyBoardLosesAtOnceAndTheResultFollowsTwoSecondsLater()
    {
        Field.Open();
        // Defeat is set on opening, before the start, while its message waits for the clock. The
        // long second run would also show a message sent twice.
        Assert.Equal(BattleState.Defeat, Manager.GameState);

        Field.Start();
        Test.Run(1.1f);
        Assert.DoesNotContain(OvanGameEvents.GoToGameDefeat, _messages);
        Test.Run(5);
        Assert.Single(_messages, OvanGameEvents.GoToGameDefeat);
    }

    [Fact]
    public void TheFirstOfTheLastTwoDeathsDecidesAndNothingUndoesIt()
    {
        (Soldier blue, Soldier red) = (Field.Blue(IDs.UnitKnifeman), Field.Red(IDs.UnitKnifeman));
        Field.Start();

        red.GetHit(Plenty, DamageType.Melee);
        // The red death has already decided the battle, so this blow is refused. Pausing and
        // resuming afterwards must neither set the battle running again nor repeat the message.
        Assert.False(blue.GetHit(Plenty, DamageType.Melee));
        Events.Instance.Raise(new EventPauseGame());
        Events.Instance.Raise(new EventResumeGame());
        Test.Run(2.1f);

        Assert.Equal((1, 0, 1), (_counts!.LeftHpCurrent, _counts.RightHpCurrent, _counts.RightHpMax));
        Assert.Equal([OvanGameEvents.GoToGameVictory], _messages);
        Assert.Equal(UnitStates.Win, blue.Animator.State.Name);
    }

    [Fact]
    public void EachDeathIsCountedOnceAndHeardOfOnlyOnceCounted()
    {
        int counted = 0;
        List<(int Red, BattleState)> heard = [];
        Events.Instance.AddListener<EventUpdateLevelHp>(_ => counted++);
        // Reads the count and state at the moment of the event, which proves that both were
        // updated before listeners heard of the death.
        Events.Instance.AddListener<EventUnitDie>(_ => heard.Add((_counts!.RightHpCurrent, Manager.GameState)));
        Soldier[] red = [Field.Red(IDs.UnitKnifeman, x: -1), Field.Red(IDs.UnitKnifeman, x: 1)];
        Field.Blue(IDs.UnitKnifeman);
        Field.Start();
        counted = 0;

        Array.ForEach(red, soldier => soldier.GetHit(Plenty, DamageType.Melee));

        Assert.Equal(2, counted);
        Assert.Equal([(1, BattleState.Run), (0, BattleState.Victory)], heard);
    }

    [Fact]
    public void ResumingRunsOnlyABattleThatHasStarted()
    {
        Field.Deploy(Skirmish.Army(IDs.UnitKnifeman, 1, 3), Skirmish.Army(IDs.UnitKnifeman, 1, 3));
        Events.Instance.Raise(new EventPauseGame());
        Events.Instance.Raise(new EventResumeGame());
        Assert.NotEqual(BattleState.Run, Manager.GameState);

        Field.Start();
        // No step lies between start and pause, so no soldier has yet had a turn to choose a
        // target.
        Events.Instance.Raise(new EventPauseGame());
        Test.Run(1);
        Assert.All(Field.Living, soldier => Assert.Null(soldier.CurrentTarget));

        Events.Instance.Raise(new EventResumeGame());
        Test.Step();
        Assert.All(Field.Living, soldier => Assert.NotNull(soldier.CurrentTarget));
    }

    [Fact]
    public void RetryingRebuildsTheArmyFromTheBoardAndCountsAfresh()
    {
        Field.Deploy(Skirmish.Army(IDs.UnitRifleman, 5, 2, 3, 4), Skirmish.Army(IDs.UnitKnifeman, 1, 3));
        Field.Start();

        Field.World.Messages.Send(OvanGameEvents.EventRetryGame);
        Events.Instance.Raise(new EventPrepareForBattle());

        Assert.Equal(BattleState.Idle, Manager.GameState);
        // Riflemen were deployed, so finding knifemen shows that the army came from the board and
        // not from the last deployment.
        Assert.All(Manager.BlueSoldiers, soldier => Assert.Equal(IDs.UnitKnifeman, soldier.UnitData.Id));
        Assert.Equal(
            (6, 6, 2, 300), (_counts!.LeftHpCurrent, _counts.LeftHpMax, _counts.RightHpMax, _counts.LeftStrength));
    }

    [Fact]
    public void QuittingClearsTheFieldAndGoesHome()
    {
        int drawnAtHome = Field.World.Active<QuadSource>().Count;
        Field.Deploy(Skirmish.Army(IDs.UnitBazooka, 3, 3), Skirmish.Army(IDs.UnitEngineer, 1, 2, 3, 4));
        Field.Start();
        // Waits for a first death so that the field is left in mid-fight, when a shot or effect
        // that outlived it would raise the count of things drawn.
        Test.RunUntil(() => Manager.AliveRedSoldiers.Count < 3);
        Assert.False(Manager.HomeView.IsActive);

        Field.Quit();

        Assert.Contains(OvanGameEvents.GoToMenuHome, _messages);
        Assert.True(Manager.HomeView.IsActive);
        Assert.Equal(drawnAtHome, Field.World.Active<QuadSource>().Count);
    }
}
