/*
 * Takes a new game through its lessons in order: the first battle, merging, recruiting and the
 * booster, and then on to the mystery chest and level 5. One test follows the lessons; others
 * disturb them with the back key, a restart, a defeat or wrong moves, and then show that the way
 * on is still open. Win settles a battle outright, while WinByFighting lets it play out. Merge and
 * Recruit carry out a lesson and also check the screen around it, so they work only when that
 * lesson is due: after the first and the second win.
 */
namespace Ovanti.Game.Tests;

/// <summary>A new player's road from the first launch, with a pointer and the back key alone.</summary>
public sealed class FirstStepsTests : IDisposable
{
    /// <summary>
    /// These have to equal a whole text on screen, because the lookups compare entries and not
    /// parts of them. A change of wording in the game must be copied here.
    /// </summary>
    private const string MergeLesson = "将相同的部队移动到一起以合并它们!";
    private const string RecruitLesson = "是时候花点时间增兵了";
    private const string BoosterLesson = "难度等级，呼叫增援部队帮助";

    private readonly GameDriver _game = GameDriver.Launch();

    /// <summary>What a player may do to a lesson in place of following it.</summary>
    public enum Mischief
    {
        BackKey,
        Restart,
    }

    /// <summary>
    /// Read through the driver at each use, so that it follows the game's current data after a
    /// restart.
    /// </summary>
    private SlotManager Army => _game.Data.SlotManager;

    [Fact]
    public void TheHandLeadsThroughRealBattlesToTheFirstChestAndTheGameGoesOnFromThere()
    {
        int gold = _game.Data.Info.CurrentGold;
        WinByFighting();
        // The exact sum pins the pay of the first victory, so a change to the rewards of level 1
        // shows up here.
        Assert.Equal((2, gold + 616), (_game.Data.LevelToPlay, _game.Data.Info.CurrentGold));

        Merge();
        _game.Tap("Fight");
        WinByFighting();

        Recruit();
        _game.Tap("Fight");
        WinByFighting();

        _game.ClosePopups().Tap("Fight").Tap("Start").WaitUntil(() => _game.Texts.Contains(BoosterLesson));
        _game.Tap("Booster0").WaitFor<GameVictoryView>(seconds: 240);
        _game.Tap("Continue").WaitFor<PopupMysteryChest>();
        gold = _game.Tap("Open").WatchAd().ClosePopups().Wait(4).Data.Info.CurrentGold;
        // After the four seconds the counter must have caught up with the real balance.
        Assert.Equal(GameUtils.FormatDollarNumber(gold), _game.Find<CurrencyView>("GoldCounter").Label.Text);

        string state = Describe();
        _game.Restart();
        Assert.Equal(state, Describe());
        Assert.Contains("关卡  5", _game.ClosePopups().Texts);
    }

    [Theory]
    [InlineData(Mischief.BackKey)]
    [InlineData(Mischief.Restart)]
    public void NoLessonIsLostOrLeftHalfDoneByMischief(Mischief mischief)
    {
        void Misbehave() => (mischief == Mischief.Restart ? _game.Restart() : _game.Back().Back()).WaitUntilIdle();

        _game.Tap("Start");
        Misbehave();
        Win();

        Misbehave();
        // The unit is still held when the interruption comes, and letting go afterwards must not
        // complete the merge. That is why the highest level is still 1 below.
        _game.CarryUnit(8, 7);
        Misbehave();
        _game.Release();
        Assert.Equal(1, Army.GetMaxLevelOfUnit(IDs.UnitKnifeman));
        Merge();
        Misbehave();
        _game.PlayLevel(won: true).ClosePopups();

        Misbehave();
        _game.Tap("Recruit");
        Misbehave();
        // A restart closes the recruit sheet, so it has to be opened again. The back key leaves it
        // open, and Recruit0 can be tapped straight away.
        if (mischief == Mischief.Restart)
        {
            _game.Tap("Recruit");
        }

        _game.Tap("Recruit0");
        Misbehave();
        // Exactly one rifleman: the interruption after the choice neither loses the recruit nor
        // doubles it.
        Assert.Single(Army.UnitsInSlot, unit => unit.UnitId == IDs.UnitRifleman);

        _game.ClosePopups().PlayLevel(won: true).ClosePopups().Tap("Fight").Tap("Start").Wait(1.5f);
        Misbehave();
        // A restart drops the running battle, so it is started again. After the back key the same
        // battle goes on.
        if (mischief == Mischief.Restart)
        {
            _game.Tap("Fight").Tap("Start");
        }

        _game.WaitUntil(() => _game.Texts.Contains(BoosterLesson)).Tap("Booster0");
        Assert.False(TutorialView.Instance.IsShown);
    }

    [Fact]
    public void LosingAtAnyLessonLeavesAWayOn()
    {
        _game.DecideBattle(won: false);
        _game.Tap("Retry").WaitFor<GamePlayView>();
        Win();
        Merge();
        _game.PlayLevel(won: false).PlayLevel(won: true);
        Recruit();
        _game.PlayLevel(won: false).PlayLevel(won: true).ClosePopups().PlayLevel(won: false);

        // Three wins raise the level from 1 to 4, and the defeats in between and at the end leave
        // it alone.
        Assert.Equal((4, true, false), (_game.Data.LevelToPlay, _game.CanTap("Fight"), TutorialView.Instance.IsShown));
    }

    [Fact]
    public void TheMergeLessonAllowsOnlyTheMergeThatItShows()
    {
        Win();

        // Units stand on 2, 4 and 8, and the lesson shows 8 onto 2. These moves try two other
        // pairs, the same pair in reverse and a walk to the empty square 13, and none may change
        // the board.
        _game.DragUnit(4, 2).DragUnit(2, 8).DragUnit(8, 4).DragUnit(8, 13);

        Assert.Equal([2, 4, 8], Army.UnitsInSlot.Select(unit => unit.SlotId));
        Merge();
        // Once the lesson is done, units move freely again.
        _game.DragUnit(4, 13);
        Assert.NotNull(Army.GetSlotById(13));
    }

    /// <summary>
    /// Squares 4 and 2 hold units, while 3 is empty, so a press there points at nothing.
    /// </summary>
    [Theory]
    [InlineData(4, true)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void APressOnAUnitThatTheMergeLessonDoesNotMovePointsAtTheOneItDoes(int square, bool isPointedOut)
    {
        Win();
        TutorialHand hand = _game.Find<TutorialHand>();
        float[] Heights() => [.. _game.Board.Square(8).Units.Select(soldier => soldier.Transform.Position.Y)];

        _game.TapSquare(square).Wait(0.2f);
        // The hint enlarges the hand and lifts every soldier on square 8. A second later both must
        // be exactly back at rest.
        Assert.Equal((isPointedOut, isPointedOut), (hand.Scale > 1.1f, Heights().All(height => height > 0.2f)));

        _game.Wait(1);
        Assert.Equal((1, 0), (hand.Scale, Heights().Max()));
        Assert.Equal([2, 4, 8], Army.UnitsInSlot.Select(unit => unit.SlotId));
    }

    [Fact]
    public void TheMergeLessonFindsUnitsThatHaveLeftTheirStartingSquares()
    {
        (Army.GetSlotById(8)!.SlotId, Army.GetSlotById(2)!.SlotId) = (14, 7);
        // The units were moved before the win, so the lesson starts with them on 4, 7 and 14. It
        // must then accept 4 onto 7 in place of the usual 8 onto 2.
        Win();

        Assert.True(_game.DragUnit(4, 7).ClosePopups().CanTap("Fight"));
    }

    public void Dispose() => _game.Dispose();

    private void WinByFighting()
    {
        Assert.IsType<GameVictoryView>(_game.FightItOut());
        _game.Tap("Continue").WaitFor<MenuHome>();
    }

    private void Win()
    {
        _game.DecideBattle(won: true);
        _game.Tap("Continue").WaitFor<MenuHome>();
    }

    private void Merge()
    {
        Assert.Contains(MergeLesson, _game.Texts);
        // No button is on offer during the lesson, so the merge is the way forward. Afterwards
        // just Fight and Settings are there.
        Assert.Empty(_game.FindAll<Button>());
        _game.Drag(_game.PointOfSquare(8), _game.PointOfSquare(2)).ClosePopups();
        // Two units of level 1 become one of level 2 on the square where the drag ended.
        Assert.Equal(2, Army.GetSlotById(2)?.UnitLevel);
        Assert.Equal(["Fight", "Settings"], _game.FindAll<Button>().Select(button => button.Name).Order());
    }

    private void Recruit()
    {
        Assert.Contains(RecruitLesson, _game.ClosePopups().Texts);
        Assert.False(_game.CanTap("Fight"));
        _game.Tap("Recruit").Tap("Recruit0").Tap("Continue").WaitUntilIdle();
        // The recruit lands on square 8, which the merge left empty.
        Assert.Equal(IDs.UnitRifleman, _game.Board.Square(8).SlotData?.UnitId);
    }

    /// <summary>
    /// Puts the progress, money, first booster and board into one text, so that a single comparison
    /// covers a restart. An empty square gives a pair of nulls, so positions count as well.
    /// </summary>
    private string Describe() => $"{_game.Data.LevelToPlay} {_game.Data.Info.CurrentGold} {_game.Data.Info.CurrentGem} "
        + $"{_game.Data.BoosterGroup.GetBoosterQuantityAtSlot(0)} "
        + string.Join(' ', _game.Board.Placements.Select(s => (s.SlotData?.UnitId, s.SlotData?.UnitLevel)));
}
