/*
 * Checks that the player's army, kept as slot records, and the soldiers standing on the board stay
 * in step while units are dragged, merged, deployed, stored and sent to battle. Most tests start
 * from the Army save in _game, act through the driver, then compare two short texts: LayoutOf for
 * the records and Hints for the highlight effects. AssertSoldiersStandForTheArmy ties the records
 * to the soldiers and expects that no square is still highlighted, so it belongs after a drag has
 * ended.
 */
namespace Ovanti.Game.Tests;

public sealed class UnitEquipmentTests : IDisposable
{
    /// <summary>
    /// Unit ids show up between the colon and the dot of a layout text: "2:4.2" is slot 2 holding a
    /// level 2 bomber.
    /// </summary>
    private const int Shotgunner = 3;
    private const int Bomber = 4;

    /// <summary>Two bombers that match, and a shotgunner, on the front and back rows.</summary>
    private static readonly Action<GameData> Army = data =>
    {
        data.LevelToPlay = 10;
        (int Id, int Level, int Slot)[] units = [(Bomber, 2, 2), (Bomber, 2, 4), (Shotgunner, 1, 13)];
        // Existing records are overwritten in place. Zip stops at the shorter sequence, so the new
        // save must already hold three records for the whole army to be set.
        foreach ((SlotData record, var unit) in data.SlotManager.UnitsInSlot.Zip(units))
        {
            (record.UnitId, record.UnitLevel, record.SlotId) = unit;
        }
    };

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case sees the moves of
    /// another.
    /// </summary>
    private readonly GameDriver _game = GameDriver.Launch(Army).ClosePopups();

    private string Layout => LayoutOf(_game);

    /// <summary>
    /// From slot 2, the drops go back onto itself, to an empty square, onto a different unit (swap)
    /// and onto its match (merge to level 3). Slots 18 and 5 take no unit, and slot 9 has none to
    /// pick up, so those rows keep the starting layout.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "2:4.2 4:4.2 13:3.1")]
    [InlineData(2, 9, "4:4.2 9:4.2 13:3.1")]
    [InlineData(2, 13, "2:3.1 4:4.2 13:4.2")]
    [InlineData(2, 4, "4:4.3 13:3.1")]
    [InlineData(13, 18, "2:4.2 4:4.2 13:3.1")]
    [InlineData(4, 5, "2:4.2 4:4.2 13:3.1")]
    [InlineData(9, 2, "2:4.2 4:4.2 13:3.1")]
    public void ADropMovesSwapsOrMergesAndTheBoardOutlastsTheRun(int from, int to, string layout)
    {
        _game.DragUnit(from, to).Wait(0.5f);

        Assert.Equal(layout, Layout);
        AssertSoldiersStandForTheArmy();
        _game.Restart();
        // The same text after a restart shows that the drop was saved, not only displayed.
        Assert.Equal(layout, Layout);
    }

    [Theory]
    [InlineData(13, 14, "Fight", "2:4.2 4:4.2 14:3.1")]
    [InlineData(2, 13, "Fight", "2:3.1 4:4.2 13:4.2")]
    [InlineData(2, 4, "Settings", "4:4.3 13:3.1")]
    public void AUnitLetGoOffTheBoardLandsOnTheLastSquareItCrossed(int from, int over, string dropOn, string layout)
    {
        _game.CarryUnit(from, over).Wait(0.2f).MoveTo(_game.Find<Widget>(dropOn).CanvasPosition).Wait(0.2f);
        Assert.False(_game.Board.Square(from).IsHighlighted);
        // The highlight stays on the last square crossed while the pointer is over a button, and
        // that square decides the landing.
        Assert.True(_game.Board.Square(over).IsHighlighted);

        _game.Release().Wait(0.5f);
        Assert.Equal(layout, Layout);
        // Letting go over a button must not press it, so home is still showing.
        Assert.True(_game.IsShowing<MenuHome>());
        AssertSoldiersStandForTheArmy();
    }

    /// <summary>
    /// The pointer goes from 6 pixels before the edge between slots 13 and 14 to 6 pixels past it.
    /// Screen pixels are used, not canvas units, so the distance is the same at each resolution.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(3840, 2160)]
    public void AQuickTwelvePixelMoveOverASquaresEdgeCarriesTheUnitOnAnyScreen(int width, int height)
    {
        using GameDriver game = GameDriver.Launch(Army, options => options with { Size = (width, height) });
        game.ClosePopups().WaitUntilIdle();
        (Vector2 from, Vector2 to) = (PixelOf(game, 13), PixelOf(game, 14));
        (Vector2 edge, Vector2 halfway) = (EdgeBetween(game, from, to), Vector2.Normalize(to - from) * 6);

        Input input = game.World.Input;
        // The four pointer events are sent with no wait between them, so a press, move and release
        // in quick succession must still count as a drag.
        input.MovePointer(edge - halfway);
        input.PressPointer();
        input.MovePointer(edge + halfway);
        input.ReleasePointer();
        game.Wait(0.5f);

        Assert.Equal("2:4.2 4:4.2 14:3.1", LayoutOf(game));
    }

    [Fact]
    public void AUnitTakenByTheHeadIsNotMistakenForTheSquareBehindIt()
    {
        // One unit above the soldier's position, a point that can lie over another square on the
        // screen.
        Vector3 head = _game.Board.Square(4).Units.First().Transform.Position + Vector3.UnitY;

        _game.PressAt(_game.PointOf(head)).Wait(1);
        Assert.True(_game.Board.Square(4).IsHighlighted);

        _game.MoveTo(_game.PointOfSquare(9)).Release();
        Assert.Equal("2:4.2 9:4.2 13:3.1", Layout);
    }

    [Fact]
    public void TheSquadsBeforeTheSquareThatACarriedUnitWouldLandOnAreSeenThrough()
    {
        using GameDriver game = GameDriver.Launch(Saves.WithFullBoard(80)).ClosePopups();
        UnitSlotPlacement giant = game.Board.Placements.First(square => square.SlotData?.UnitId == IDs.UnitGiant);
        // Slot numbers grow by one along a row and by SlotsPerRow from row to row, so these are
        // the giant's neighbours in two directions.
        UnitSlotPlacement behind = game.Board.Square(giant.SlotId - 1);
        UnitSlotPlacement beside = game.Board.Square(giant.SlotId + SlotManager.SlotsPerRow);

        game.CarryUnit(beside.SlotId, behind.SlotId).Wait(0.3f);
        // Only the giant fades: neither the square under the carried unit nor the one it came from
        // does.
        Assert.Equal((true, false, false), (giant.SeeThrough, behind.SeeThrough, beside.SeeThrough));
        Assert.All(giant.Units, soldier => Assert.True(soldier.Model.Tint.A < 1));

        game.Release().Wait(0.5f);
        Assert.DoesNotContain(game.Board.Placements, square => square.SeeThrough);
        Assert.All(game.Board.Placements.SelectMany(square => square.Units), s => Assert.Equal(1, s.Model.Tint.A));
    }

    [Fact]
    public void AHeldUnitIsNamedAndCarriedAndItsMatchCallsToIt()
    {
        Assert.Equal("2:Match 4:Match", Hints());

        _game.CarryUnit(2, 3).Wait(0.5f);
        Assert.Equal("2:Off 4:Partner", Hints());
        // While it is carried, the unit still belongs to slot 2, so its soldiers are found there
        // although they hover one unit above square 3.
        Assert.Equal(_game.Board.Square(3).Position + Vector3.UnitY, CenterOfSoldiers(_game.Board.Square(2)), Near);
        Assert.Equal((true, false), (_game.Texts.Contains("Bomber"), _game.Has("BonusFlag")));

        // The first release moves the bomber to slot 3. Carried from there onto its match, it
        // turns the hint from Partner to Ready.
        _game.Release().CarryUnit(3, 4);
        Assert.Equal("3:Off 4:Ready", Hints());

        _game.Release();
        // The merge leaves one bomber, so no pair remains to hint at.
        Assert.Equal("", Hints());
        Assert.Equal((false, true), (_game.Has(nameof(UnitInfoTooltip)), _game.Has("BonusFlag")));
    }

    [Fact]
    public void AUnitThatArrivesDuringADragEndsTheDragAndLosesNothing()
    {
        // The bomber is held over its match when the shotgunner arrives. Had the drag gone on, the
        // release would have merged the two, but the layout expects both at level 2 and the
        // newcomer on slot 3.
        _game.CarryUnit(2, 4).Data.SlotManager.AcquireUnit(Shotgunner, 3);
        _game.Release().Wait(0.5f);

        Assert.Equal("2:4.2 3:3.3 4:4.2 13:3.1", Layout);
        AssertSoldiersStandForTheArmy();
    }

    /// <summary>
    /// The last value is the id of the unit left in the barrack, 0 for none: slot 13 sends its
    /// shotgunner there, while slot 18 refuses the bomber, which stays.
    /// </summary>
    [Theory]
    [InlineData(9, "2:4.2 4:4.2 9:4.2 13:3.1", 0)]
    [InlineData(4, "2:4.2 4:4.3 13:3.1", 0)]
    [InlineData(13, "2:4.2 4:4.2 13:4.2", Shotgunner)]
    [InlineData(18, "2:4.2 4:4.2 13:3.1", Bomber)]
    public void ADeployedUnitFillsMergesOrRelievesAnOpenSquare(int square, string layout, int leftInBarrack)
    {
        StartDeploying();
        Assert.Equal("2:Partner 4:Partner", Hints());

        _game.TapSquare(square);

        Assert.Equal(layout, Layout);
        // SingleOrDefault throws if more than one unit is left, so a duplicated unit fails here
        // too.
        Assert.Equal(leftInBarrack, _game.Data.SlotManager.UnitsInBarrack.SingleOrDefault()?.UnitId ?? 0);
        AssertSoldiersStandForTheArmy();
    }

    [Fact]
    public void LeavingTheDeployViewGivesTheBoardBackToThePlayer()
    {
        StartDeploying().Back().DragUnit(13, 9);

        Assert.Equal("2:4.2 4:4.2 9:3.1", Layout);
        Assert.Equal("2:Match 4:Match", Hints());
    }

    /// <summary>
    /// Storing one bomber also ends the pair, hence the empty hints. With a full barrack the unit
    /// stays, the hints stay and an info popup appears.
    /// </summary>
    [Theory]
    [InlineData(0, "4:4.2 13:3.1", "")]
    [InlineData(SlotManager.MaxStore, "2:4.2 4:4.2 13:3.1", "2:Match 4:Match")]
    public void TheQuickCommandStoresAUnitOnlyIfTheBarrackHasRoom(int stored, string layout, string hints)
    {
        for (int i = 0; i < stored; i++)
        {
            _game.Data.SlotManager.AddUnitToBarrack(Shotgunner, 1, extendCapacity: false);
        }

        GameUI.Send(OvanGameEvents.EventShowTroopOption, _game.Board.Square(2).SceneObject);
        _game.Tap("Store");

        Assert.Equal((layout, hints, stored > 0), (Layout, Hints(), _game.IsShowing<PopupInfo>()));
        Assert.True(_game.Has("Barrack"));
        AssertSoldiersStandForTheArmy();
    }

    [Fact]
    public void TheArmyStandsOnTheBoardAgainAfterARetriedAndLostBattle()
    {
        _game.DragUnit(13, 8).Tap("Fight").WaitFor<GamePlayView>();
        // The soldiers must also match the records at the start of the battle, after the move to
        // slot 8.
        AssertSoldiersStandForTheArmy();

        _game.DecideBattle(won: false);
        _game.Tap("Retry").WaitFor<GamePlayView>();
        _game.Tap("Start").Wait(3).DecideBattle(won: false);
        _game.Tap("Home").WaitFor<MenuHome>();

        AssertSoldiersStandForTheArmy();
        Assert.Equal("2:Match 4:Match", Hints());
    }

    [Fact]
    public void ATestBattleFieldsTheEditorsArmyInPlaceOfThePlayers()
    {
        // Set before the test battle starts, which then fields this one group instead of the three
        // saved units.
        GameData.TeamBlue = new LevelData { Data = [LogicGeneral.CreateGroupData(Bomber, 1, 25)] };

        _game.Board.StartTestBattle();
        _game.WaitFor<GamePlayView>();

        Soldier bomber = Assert.Single(_game.World.Get<SoldierManager>().AliveBlueSoldiers);
        Assert.Equal(_game.Board.Square(25).Position, bomber.Transform.Position, Near);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Passed to Assert.Equal as the comparer, since an average of soldier positions need not equal
    /// the square's position exactly.
    /// </summary>
    private static bool Near(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.2f;

    /// <summary>
    /// Sorting by slot keeps the text independent of the order of the records.
    /// </summary>
    private static string LayoutOf(GameDriver game) => string.Join(' ', game.Data.SlotManager.UnitsInSlot
        .OrderBy(unit => unit.SlotId).Select(unit => $"{unit.SlotId}:{unit.UnitId}.{unit.UnitLevel}"));

    private static Vector2 PixelOf(GameDriver game, int slotId) => game.Ui.CanvasToScreen(game.PointOfSquare(slotId));

    /// <summary>The pixel on the way from one square's middle to another's at which the first square's floor ends.</summary>
    private static Vector2 EdgeBetween(GameDriver game, Vector2 from, Vector2 to)
    {
        // Gives null where the ray meets no square's floor, which then counts as being off the
        // first square.
        UnitSlotPlacement? FloorAt(Vector2 pixel) => game.World.Physics
            .Raycast(Camera.Main!.RayThrough(pixel), OvanGameLayer.MaskUnitSlotPlacement)?.Collider.SceneObject
            .Get<UnitSlotPlacement>();

        UnitSlotPlacement? start = FloorAt(from);
        (float inside, float outside) = (0, 1);
        // Keeps inside on the first square and outside off it. With the edge at 0.6, the middle
        // 0.5 becomes inside, then 0.75 becomes outside. Twenty halvings narrow the gap to about a
        // millionth of the way, far less than a pixel.
        for (int halvings = 0; halvings < 20; halvings++)
        {
            float middle = (inside + outside) / 2;
            (inside, outside) = FloorAt(Vector2.Lerp(from, to, middle)) == start ? (middle, outside) : (inside, middle);
        }

        return Vector2.Lerp(from, to, inside);
    }

    /// <summary>
    /// With no soldiers this divides zero by zero and gives NaN, which Near rejects, so an empty
    /// square fails the check.
    /// </summary>
    private static Vector3 CenterOfSoldiers(UnitSlotPlacement square) =>
        square.Units.Aggregate(Vector3.Zero, (sum, soldier) => sum + soldier.Transform.Position) / square.Units.Count();

    /// <summary>
    /// An effect counts only while it sits exactly at its square's position.
    /// </summary>
    private string Hints() => string.Join(' ', _game.Board.Placements
        .Where(square => square.HighlightFx is not null && square.HighlightFx.Transform.Position == square.Position)
        .Select(square => $"{square.SlotId}:{square.HighlightFx!.Level}"));

    /// <summary>
    /// Puts a bomber in the barrack, opens the deploy view and only then names the unit to deploy.
    /// The driver is returned so that calls can be chained.
    /// </summary>
    private GameDriver StartDeploying()
    {
        SlotData? unit = _game.Data.SlotManager.AddUnitToBarrack(Bomber, 2, extendCapacity: false);
        GameUI.Send(OvanGameEvents.GoToMenuDeploy);
        Events.Instance.Raise(new EventDeployUnit(unit));
        return _game;
    }

    private void AssertSoldiersStandForTheArmy()
    {
        SlotManager army = _game.Data.SlotManager;
        // Comparing totals catches soldiers left over from a unit that has moved or merged, which
        // the check of each square would miss.
        Assert.Equal(
            army.UnitsInSlot.Sum(unit => army.GetMaxUnitASlot(unit.UnitId, unit.UnitLevel)),
            _game.World.Get<SoldierManager>().AliveBlueSoldiers.Count);
        Assert.DoesNotContain(_game.Board.Placements, square => square.IsHighlighted);
        foreach (SlotData unit in army.UnitsInSlot)
        {
            UnitSlotPlacement square = _game.Board.Square(unit.SlotId);
            Assert.Same(unit, square.SlotData);
            Assert.Equal(square.Position, CenterOfSoldiers(square), Near);
            // Rows and columns count from 0 and slots from 1: row 2, column 2 is 5 * 2 + 2 + 1 =
            // 13.
            Assert.All(square.Units, s => Assert.Equal(unit.SlotId, (5 * s.BoardRow) + s.BoardColumn + 1));
        }
    }
}
