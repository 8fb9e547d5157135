/*
 * Checks the mini-games, from the sums of a single gate to whole runs in the runner and drag
 * games. Start launches the chosen kind and begins play; the tests then steer through gates or
 * call the game's own methods, and compare TotalUnits with the expected sum.
 */
namespace Ovanti.Game.Tests;

public sealed class MiniGameTests
{
    /// <summary>
    /// Delta is the change, not the new size. Dividing 7 by 2 leaves 4, rounded up, hence -3.
    /// Subtracting 30 from 12 still gives -30, so the rule does not stop at an empty crowd.
    /// </summary>
    [Theory]
    [InlineData(GateMode.Div, 2, 7, -3)]
    [InlineData(GateMode.Mul, 3, 5, 10)]
    [InlineData(GateMode.Sub, 30, 12, -30)]
    public void AGateDoesItsArithmetic(GateMode mode, int value, int crowd, int delta) =>
        Assert.Equal(delta, new GateRule(mode, value).Delta(crowd));

    [Fact]
    public void TheBestPathMakesAnExactCrowdOfThousandsAndWinsNothing()
    {
        using GameDriver game = Start(TheGame.Runner).RunThrough("+100", "x6", "+30", "-7", "+125");
        // Fights cost units, so the total is read only once the fighting is over; otherwise the
        // product below could not be exact.
        int before = game.WaitUntil(() => !game.MiniGame.Crowd.IsFighting).MiniGame.TotalUnits;

        game.RunThrough("x15");
        Assert.Equal(before * 15, game.MiniGame.TotalUnits);
        Assert.True(game.MiniGame.TotalUnits > 10_000);
        // The total goes on counting beyond the number of soldiers placed on the field.
        Assert.Equal(Crowd.MostOnField, game.MiniGame.Crowd.OnField.Count);

        game.RunThrough("-30", "+105").WaitUntil(() => game.MiniGame.RedUnits.Count == 0, seconds: 90).Wait(4);
        Assert.False(game.IsShowing<GameVictoryView>());
        Assert.Equal(1, game.Data.LevelToPlay);
    }

    [Fact]
    public void ALostRunCanBeTriedAgainWithEveryGateOpen()
    {
        using GameDriver game = Start(TheGame.Runner).RunThrough("+20");
        // Takes one unit more than there are; the total must stop at 0 rather than fall to -1.
        game.MiniGame.AddUnit(-game.MiniGame.TotalUnits - 1);
        Assert.Equal((MiniGameState.GameOver, 0), (game.MiniGame.CurrentState, game.MiniGame.TotalUnits));

        game.Tap("Retry").StartMiniGame();
        Assert.Equal(16, game.MiniGame.Barriers.Count(gate => !gate.IsDisabled));
    }

    [Fact]
    public void TheArmyFollowsTheDrawnPathThroughItsGatesAndNobodyFights()
    {
        using GameDriver game = Start(TheGame.Drag);
        var drag = (DragMiniGame)game.MiniGame;
        int army = drag.TotalUnits;
        int enemies = drag.RedUnits.Count;
        // The final sum uses the army as counted before this call, so taking units away before the
        // path is drawn must change nothing.
        drag.AddUnit(-army);

        game.DrawBestPath().MoveTo(game.PointOf(DragMiniGame.BlueStart)).Step(2);
        Assert.Equal(10, drag.LinePoints.Count);
        // After the sum is reached, eight more seconds give any fight or second gate pass time to
        // spoil it.
        game.Release().WaitUntil(() => drag.TotalUnits == (army + 12) * 3).Wait(8);

        Assert.Equal((army + 12) * 3, drag.TotalUnits);
        Assert.True(drag.MainCharacter.Position.Z > 1.5f);
        Assert.Equal(enemies, drag.RedUnits.Count);
        Assert.All(drag.Crowd.OnField.Concat(drag.RedUnits), soldier => Assert.Null(soldier.CurrentTarget));
    }

    [Fact]
    public void AColumnShowsABlockForEveryTwoShotsAndKillsWhoeverWalksIntoIt()
    {
        using GameDriver game = Start(TheGame.Runner);
        var runner = (GameController)game.MiniGame;
        runner.CreateColumn(5);
        StackColumn column = runner.SceneObject.FindInChildren<StackColumn>()!;
        int crowd = runner.TotalUnits;
        int Blocks() => column.SceneObject.Children.Count(block => block.IsActive && block.Name.StartsWith("Block", StringComparison.Ordinal));

        // Five shots need three blocks, as an odd shot still gets one. After one hit, four shots
        // need two.
        Assert.Equal(3, Blocks());
        column.HandleCollision(column.SceneObject, isBullet: true);
        Assert.Equal(2, Blocks());

        column.HandleCollision(runner.Crowd.OnField[0].SceneObject, isBullet: false);
        Assert.Equal(crowd - 1, runner.TotalUnits);

        for (int shot = 0; shot < 4; shot++)
        {
            column.HandleCollision(column.SceneObject, isBullet: true);
        }

        // The five shots are used up, so the column is gone, and the total has risen from crowd -
        // 1 back to crowd.
        Assert.Equal((false, crowd), (column.IsActive, runner.TotalUnits));
    }

    [Fact]
    public void ALegIsCutIntoWholeSegmentsAndAStraightLineStaysEven()
    {
        // A length of 1 holds six whole segments of 0.15, and six segments have seven points.
        Assert.Equal(7, LineSmoother.SmoothLine([Vector3.Zero, Vector3.UnitX], 0.15f).Count);

        List<Vector3> line = LineSmoother.SmoothLine([Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitX], 0.25f);
        // Two legs of four segments share their joint: 4 + 4 + 1 = 9 points.
        Assert.Equal(9, line.Count);
        Assert.All(line.Index(), step =>
            Assert.InRange(Vector3.Distance(step.Index * 0.25f * Vector3.UnitX, step.Item), 0, 1e-5f));
    }

    private static GameDriver Start(TheGame kind) =>
        GameDriver.Launch(configure: options => options with { Kind = kind }).StartMiniGame();
}
