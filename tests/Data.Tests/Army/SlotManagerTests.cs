/*
 * Checks how units move between the board and the barrack, how they merge, and what of it survives
 * a restart. The tests start from three level 1 units of kind 1 on squares 2, 4 and 8, and act
 * through the Army and Data that the fixture supplies. Many call Restart before asserting, so they
 * pass only on what was written to the store, not on what was left in memory. Stow puts a unit
 * straight into the barrack, and Describe turns units into text for comparison.
 */
namespace Ovanti.Data.Tests;

public sealed class SlotManagerTests : SaveFixture
{
    /// <summary>
    /// Three squares are taken at the start, so Length - 1 new units are two too many. At level 39
    /// there are 9 squares: 8 dogs arrive, 6 are deployed with a message each, and 2 go to the
    /// barrack. Rows hold three squares, hence Length / 3 for the support.
    /// </summary>
    [Theory]
    [InlineData(39, new[] { 2, 3, 4, 7, 8, 9, 12, 13, 14 })]
    [InlineData(40, new[] { 2, 3, 4, 7, 8, 9, 12, 13, 14, 17, 18, 19 })]
    [InlineData(75, new[] { 2, 3, 4, 7, 8, 9, 12, 13, 14, 17, 18, 19, 22, 23, 24 })]
    public void NewUnitsFillTheOpenSquaresAndThenTheBarrack(int level, int[] squares)
    {
        Data.LevelToPlay = level;
        List<string> messages = [];
        Test.World.Messages.Received += message => messages.Add(message.Name);
        List<EventAddUnitIntoBarrack> stored = Record<EventAddUnitIntoBarrack>();

        Repeat(squares.Length - 1, () => Army.AcquireUnit(IDs.UnitDog, 1));
        Restart();

        Assert.Equal(squares, Army.UnitsInSlot.Select(unit => unit.SlotId).Order());
        Assert.Equal(Enumerable.Repeat("EVENT_DEPLOY_TROOP", squares.Length - 3), messages);
        Assert.Equal([1, 2], Army.UnitsInBarrack.Select(unit => unit.SlotId));
        Assert.Equal((2, true, squares.Length / 3), (stored.Count, Army.BarrackUnlocked, Army.RowCallSupport));
    }

    /// <summary>
    /// The merge empties square 8 and leaves the level 2 unit on 4. Square 3 is free as well and
    /// comes earlier, so landing on 8 shows that the rifleman gets its place by a rule of its own.
    /// </summary>
    [Fact]
    public void TheTutorialsRiflemanStandsBehindTheMergedKnifemen()
    {
        Army.Merge2Slots(Army.GetSlotById(8)!, Army.GetSlotById(4)!);
        Data.LevelToPlay = 3;

        SlotData rifleman = Army.AcquireUnit(IDs.UnitRifleman, 1);

        Assert.Equal((8, 2), (rifleman.SlotId, rifleman.Id));
        Assert.Equal(2, Army.GetSlotById(4)!.UnitLevel);
    }

    /// <summary>
    /// The level to play caps the result of a merge: 7 up to level 749, 8 from 750 and 9 from 2500.
    /// Two units of level 6 may therefore merge at 749, while two of level 7 must wait for 750.
    /// </summary>
    [Theory]
    [InlineData(749, 6, true)]
    [InlineData(749, 7, false)]
    [InlineData(750, 7, true)]
    [InlineData(2499, 8, false)]
    [InlineData(2500, 8, true)]
    [InlineData(9999, 9, false)]
    public void MergingStopsAtTheCap(int level, int unitLevel, bool merges)
    {
        Data.LevelToPlay = level;
        // This copy goes to the board and the next one to the barrack, so the check has to pair
        // units across both.
        Army.AcquireUnit(IDs.UnitDog, unitLevel);
        Stow(IDs.UnitDog, unitLevel);

        Assert.Equal(merges, Army.HasUnitToMergeInBarrack);
    }

    /// <summary>
    /// Merges cascade: 1, 1, 2 becomes 2, 2 and then 3. An odd unit stays behind, and the pair of
    /// sevens stays because of the cap.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2 }, new[] { 3 })]
    [InlineData(new[] { 3, 2, 1, 1 }, new[] { 4 })]
    [InlineData(new[] { 1, 1, 1 }, new[] { 2, 1 })]
    [InlineData(new[] { 1, 2, 7, 7 }, new[] { 1, 2, 7, 7 })]
    public void MergingEverythingGoesOnUntilNoTwoAreAlike(int[] before, int[] after)
    {
        Array.ForEach(before, level => Stow(IDs.UnitDog, level));

        // Each merge removes one unit, so the lengths differ exactly when something merged, which
        // is what the return value reports.
        Assert.Equal(before.Length != after.Length, Army.MergeAllBarrack());
        Data.Save();
        Restart();

        Assert.Equal(after, Army.UnitsInBarrack.Select(unit => unit.UnitLevel));
    }

    /// <summary>
    /// The three rows are the three outcomes of a deployment: an equal unit on the square merges, a
    /// different one is sent to the barrack in exchange, and an empty square is simply taken.
    /// </summary>
    [Theory]
    [InlineData(IDs.UnitKnifeman, 2, true, "2:1/2 4:1/1 8:1/1", "")]
    [InlineData(IDs.UnitDog, 2, false, "2:14/1 4:1/1 8:1/1", "2:1/1")]
    [InlineData(IDs.UnitDog, 13, false, "2:1/1 4:1/1 8:1/1 13:14/1", "")]
    public void ADeploymentReachesTheStoreWholeInOneCommit(
        int unitId, int square, bool isNewBest, string board, string barrack)
    {
        SlotData waiting = Stow(unitId, 1);
        // Read after Stow, so that only the commits of the deployment are counted.
        int commits = Store.FlushCount;

        Assert.Equal(isNewBest, Army.DeployUnit(waiting, square));

        Assert.Equal(commits + 1, Store.FlushCount);
        Restart();
        Assert.Equal(board, Describe(Army.UnitsInSlot));
        Assert.Equal(barrack, Describe(Army.UnitsInBarrack));
    }

    /// <summary>
    /// The second sale passes the same object, which has already left the barrack. It must add
    /// neither gold nor a commit.
    /// </summary>
    [Fact]
    public void ASalePaysOnceAndReachesTheStoreInOneCommit()
    {
        SlotData waiting = Stow(IDs.UnitDog, 1);
        (int commits, int gold) = (Store.FlushCount, Data.Info.CurrentGold);

        Army.SellUnit(waiting, 500);
        Army.SellUnit(waiting, 500);

        Assert.Equal(commits + 1, Store.FlushCount);
        Restart();
        Assert.Equal((gold + 500, 0), (Data.Info.CurrentGold, Army.TotalSlotInBarrack));
    }

    /// <summary>
    /// A merge on the board saves all pending changes, while the barrack operations save only their
    /// own. The plain "move" row matches no case in the switch and shows that a changed square
    /// alone is lost on restart.
    /// </summary>
    [Theory]
    [InlineData("merge", "2:1/1 4:1/2", "1:14/1", true)]
    [InlineData("move and merge", "3:1/1 4:1/2", "1:14/1", true)]
    [InlineData("move", "2:1/1 4:1/1 8:1/1", "1:14/1", false)]
    [InlineData("merge in barrack", "2:1/1 4:1/1 8:1/1", "2:14/2", false)]
    [InlineData("move to barrack", "4:1/1 8:1/1", "1:14/1 2:1/1", false)]
    [InlineData("remove from barrack", "2:1/1 4:1/1 8:1/1", "", false)]
    public void AChangeToTheArmyOutlivesACrashOnceItIsSaved(string change, string board, string barrack, bool savesAll)
    {
        SlotData stowed = Stow(IDs.UnitDog, 1);
        int gold = Info.CurrentGold;
        // This unsaved coin is the probe: it survives the restart only if the operation wrote the
        // whole save.
        Info.CurrentGold = gold + 1;
        // This also matches "move to barrack", which is why that case picks its unit up from
        // square 3. Its expected barrack holds the unit, and the board no longer has it on 2 or 3.
        if (change.StartsWith("move", StringComparison.Ordinal))
        {
            Army.GetSlotById(2)!.SlotId = 3;
        }

        switch (change)
        {
            case "merge" or "move and merge":
                Army.Merge2Slots(Army.GetSlotById(8)!, Army.GetSlotById(4)!);
                break;
            case "merge in barrack":
                Army.MergeInsideBarrack(stowed, Stow(IDs.UnitDog, 1));
                break;
            case "move to barrack":
                Army.MoveUnitToBarrack(Army.GetSlotById(3), force: false);
                break;
            case "remove from barrack":
                Army.RemoveUnitFromBarrack(stowed);
                break;
        }

        Restart();

        Assert.Equal((board, barrack), (Describe(Army.UnitsInSlot), Describe(Army.UnitsInBarrack)));
        Assert.Equal(savesAll ? gold + 1 : gold, Info.CurrentGold);
    }

    /// <summary>
    /// The steps build on each other. Level 2 is owned from the start of the test, so the first two
    /// merges are no news; 2 + 2 gives the first level 3, the same merge in the barrack repeats it,
    /// and 3 + 3 gives the first level 4.
    /// </summary>
    [Fact]
    public void AMergeIsNewsOnlyWhenItReachesALevelNeverOwned()
    {
        SlotData best = Stow(IDs.UnitKnifeman, 2);

        Assert.False(Army.DeployUnit(Stow(IDs.UnitKnifeman, 1), 2));
        Assert.False(Army.Merge2Slots(Army.GetSlotById(8)!, Army.GetSlotById(4)!));
        Assert.True(Army.Merge2Slots(Army.GetSlotById(2)!, Army.GetSlotById(4)!));
        Assert.False(Army.MergeInsideBarrack(Stow(IDs.UnitKnifeman, 2), best));
        Assert.True(Army.MergeInsideBarrack(Stow(IDs.UnitKnifeman, 3), best));
        Assert.Equal(("4:1/3", "1:1/4"), (Describe(Army.UnitsInSlot), Describe(Army.UnitsInBarrack)));
    }

    /// <summary>
    /// Both units are alike and could merge, so an unchanged board shows that the call was ignored.
    /// </summary>
    [Fact]
    public void AUnitThatIsNotInTheBarrackCannotBeDeployed()
    {
        Army.DeployUnit(Army.GetSlotById(2)!, 4);

        Assert.Equal("2:1/1 4:1/1 8:1/1", Describe(Army.UnitsInSlot));
    }

    /// <summary>
    /// Deploying onto an occupied square swaps one unit out and one in, so the count stays at 60.
    /// The forced move then goes past the limit to 61, and the extra unit still needs a slot number
    /// of its own.
    /// </summary>
    [Fact]
    public void AFullBarrackRefusesThePlayerButLosesNoUnit()
    {
        SlotData[] stored = Repeat(SlotManager.MaxStore, () => Stow(IDs.UnitDog, 1));

        Assert.False(Army.MoveUnitToBarrack(Army.GetSlotById(2), force: false));
        Assert.Null(Army.AddUnitToBarrack(IDs.UnitDog, 1, extendCapacity: false));
        Army.DeployUnit(stored[0], 2);
        Assert.True(Army.MoveUnitToBarrack(Army.GetSlotById(4), force: true));

        Assert.Equal(("2:14/1 8:1/1", 61), (Describe(Army.UnitsInSlot), Army.TotalSlotInBarrack));
        Assert.Distinct(Army.UnitsInBarrack.Select(unit => unit.SlotId));
    }

    [Fact]
    public void AKindThatTheCatalogueLacksWaitsInTheSaveUntilItReturns()
    {
        Army.AcquireUnit(IDs.UnitDog, 5);
        Stow(IDs.UnitDog, 4);

        // The index works because ids run from 1 in file order. The dog on square 3 becomes
        // invisible, so the giant can take that square.
        Restart(WithUnits(units => units.RemoveAt(IDs.UnitDog - 1)));
        Assert.False(Army.HasUnit(IDs.UnitDog));
        Assert.Equal(3, Army.AcquireUnit(IDs.UnitGiant, 1).SlotId);
        Stow(IDs.UnitGuard, 1);
        Restart();

        // The returning dog gets its square back, and the giant that stood there moves to the
        // barrack behind the guard.
        Assert.Equal("2:1/1 3:14/5 4:1/1 8:1/1", Describe(Army.UnitsInSlot));
        Assert.Equal("1:14/4 2:10/1 3:8/1", Describe(Army.UnitsInBarrack));
    }

    /// <summary>
    /// Damage costs at most the value it hits. In the third row the dog falls back to level 1; in
    /// the fourth it loses its square but keeps level 5 and moves to the barrack.
    /// </summary>
    [Theory]
    [InlineData("g0.1.0", "2:1/1 3:14/5 4:1/1 8:1/1", "1:10/2")]
    [InlineData("g0.1.1", "2:1/1 3:14/5 4:1/1 8:1/1", "1:10/2")]
    [InlineData("g0.1.2.3.1", "2:1/1 3:14/1 4:1/1 8:1/1", "1:10/2")]
    [InlineData("g0.1.2.3.2", "2:1/1 4:1/1 8:1/1", "1:10/2 2:14/5")]
    public void ADamagedCountLevelOrSquareLosesNoUnit(string key, string board, string barrack)
    {
        Army.AcquireUnit(IDs.UnitDog, 5);
        Stow(IDs.UnitGuard, 2);

        Overwrite(key, "rubbish");
        Restart();

        Assert.Equal((board, barrack), (Describe(Army.UnitsInSlot), Describe(Army.UnitsInBarrack)));
    }

    /// <summary>
    /// Rank 1 earns both kinds, yet they are announced one season apart. A pop with nothing to
    /// announce gives -1.
    /// </summary>
    [Theory]
    [InlineData(26, new[] { -1, -1, -1 })]
    [InlineData(25, new[] { IDs.UnitExecutioner, -1, -1 })]
    [InlineData(1, new[] { IDs.UnitExecutioner, IDs.UnitElectro, -1 })]
    public void EachSeasonUnlocksTheEasiestKindThatItsRankEarns(int rank, int[] announced)
    {
        int[] seasons = Repeat(3, () =>
        {
            Army.CheckUnitUnlockedInArena(rank);
            return Army.PopSpecialUnitUnlocked();
        });

        Assert.Equal(announced, seasons);
        Assert.Equal(rank <= 25, LogicGeneral.FilterRarity(IDs.RarityEpic, 1).Count == 1);
    }

    /// <summary>
    /// Gives null once the barrack is full, since it may not extend the capacity, so callers must
    /// stay within MaxStore.
    /// </summary>
    private static SlotData Stow(int unitId, int level) => Army.AddUnitToBarrack(unitId, level, extendCapacity: false)!;

    /// <summary>
    /// Writes slot:kind/level, so "2:14/1" is a level 1 unit of kind 14 in slot 2. Sorting by slot
    /// keeps the storage order out of the comparison.
    /// </summary>
    private static string Describe(IEnumerable<SlotData> units) =>
        string.Join(' ', units.OrderBy(u => u.SlotId).Select(u => $"{u.SlotId}:{u.UnitId}/{u.UnitLevel}"));
}
