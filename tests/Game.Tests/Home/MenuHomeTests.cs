/*
 * Drives a launched game from its home screen and checks what that screen shows: feature buttons,
 * the mission track, badges, offers and the camp's map. A test prepares a save, launches it
 * through GameDriver, closes the opening popups, then acts by tap, wait or direct change of the
 * game data before it reads widgets back. The window test shares AssertBoardIsClear, which resizes
 * the running game and hit-tests points around the open squares.
 */
namespace Ovanti.Game.Tests;

public sealed class MenuHomeTests
{
    /// <summary>
    /// The save starts one level short, so for "Wheel" the game opens at level 3, where the button
    /// must be missing, and one win brings it to 4. The restart then shows that the button depends
    /// on saved progress.
    /// </summary>
    [Theory]
    [InlineData("Wheel", 4)]
    [InlineData("Shop", 6)]
    [InlineData("Gold", 6)]
    [InlineData("DailyGift", 8)]
    [InlineData("Troops", 9)]
    [InlineData("Arena", 16)]
    public void AFeatureAppearsAtItsLevelAfterAWinAndAfterALaunch(string button, int level)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(level - 1) + Saves.WithUnits((2, 1))).ClosePopups();
        // The button must stay hidden after a promotion refresh too, not only when the screen is
        // first built.
        Events.Instance.Raise(new EventUpdatePromotionState());
        Assert.False(game.Has(button));

        Assert.True(game.PlayLevel(won: true).ClosePopups().CanTap(button));
        Assert.True(game.Restart().ClosePopups().CanTap(button));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(44)]
    [InlineData(80)]
    public void NoControlCoversAnOpenSquareInAnyWindowBeforeOrAfterABattle(int level)
    {
        using GameDriver game = GameDriver.Launch(Saves.WithFullBoard(level) + Saves.WithUnits((1, 1))).ClosePopups();
        AssertBoardIsClear(game);
        AssertBoardIsClear(game.PlayLevel(won: false).ClosePopups());
    }

    /// <summary>
    /// Flags are written as point:last character of the sprite name, from left to right. Level 45
    /// stands on point 5, and "5:1 10:4" means flags at points 5 and 10.
    /// </summary>
    [Theory]
    [InlineData(11, 1, "5:2 10:3")]
    [InlineData(20, 10, "10:3")]
    [InlineData(45, 5, "5:1 10:4")]
    [InlineData(205, 5, "5:1 10:3")]
    public void TheTrackMarksTheLevelAndFlagsTheRewardsStillToCome(int level, int point, string flags)
    {
        const float HeadHalfWidth = 32;
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(level)).ClosePopups();
        float[] points = [.. game.FindAll<Box>("Point").Select(box => box.CanvasPosition.X)];
        // Counting the points at or left of a widget gives its place from 1, so a widget between
        // the fifth and sixth points yields 5.
        int PointOf(Widget widget) => points.Count(x => x <= widget.CanvasPosition.X);
        Vector2 head = game.Find<Widget>("CurrentMission").CanvasPosition;

        Assert.Equal(point, PointOf(game.Find<Widget>("CurrentMission")));
        IReadOnlyList<Image> shown = game.FindAll<Image>("BonusFlag");
        Assert.Equal(flags.Split(' '), shown.Select(f => $"{PointOf(f)}:{f.Sprite!.Name[^1]}"));
        // At levels 45 and 205 a flag shares the head's point, so it must stand far enough aside
        // not to be hidden.
        Assert.All(shown, flag => Assert.True(Math.Abs(flag.CanvasPosition.X - head.X) > HeadHalfWidth));
    }

    [Fact]
    public void AnOfferTakesTheGiftsPlaceAndCountsDownUntilItEnds()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(20)).ClosePopups();
        // The waits below add up to 1.1, 3.1 and 7.1 seconds, so the first two reads fall inside
        // the five seconds and the last after them.
        game.Data.Info.BundlePackTimer.Start(5);

        string before = game.Wait(1.1f).Find<FeatureButton>("Bundle").Title.Text;
        Assert.False(game.Has("DailyGift"));
        Assert.NotEqual(before, game.Wait(2).Find<FeatureButton>("Bundle").Title.Text);

        // Tuple items are evaluated left to right, so the wait has passed before either button is
        // looked up.
        Assert.Equal((false, true), (game.Wait(4).Has("Bundle"), game.Has("DailyGift")));
    }

    [Fact]
    public void BadgesFollowWhatIsWaiting()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(12) + Saves.WithMoney(90_000, 0)).ClosePopups();
        bool HasBadge(string name) => game.Find<FeatureButton>(name).Badge.Visible;
        Assert.Equal((true, true, true), (HasBadge("Recruit"), HasBadge("Wheel"), HasBadge("DailyGift")));

        game.Data.Casino.StartFreeSpinCountdown();
        game.Data.DailyGroup.ClaimTodayReward();
        game.Data.Info.CurrentGold = 0;
        Assert.Equal((false, false, false), (HasBadge("Recruit"), HasBadge("Wheel"), HasBadge("DailyGift")));
        // Nothing waits after the countdown starts, so the title still shows the full quarter of
        // an hour.
        Assert.Equal("00:15:00", game.Find<FeatureButton>("Wheel").Title.Text);

        game.Data.SlotManager.AddUnitToBarrack(IDs.UnitRifleman, 1, extendCapacity: false);
        Assert.True(HasBadge("Barrack"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnlyADeveloperIsOfferedTheMissions(bool isDeveloper)
    {
        using var game = GameDriver.Launch(Saves.Veteran, options => options with { IsDeveloper = isDeveloper });

        Assert.Equal(isDeveloper, game.ClosePopups().CanTap("Missions"));
    }

    [Fact]
    public void WinningTheLastLevelOfAMapMovesTheCampToTheNext()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(25)).ClosePopups();
        string before = game.World.Scenes.Active.Name;

        Assert.Equal(("Map1", "Map2"), (before, game.PlayLevel(won: true).World.Scenes.Active.Name));
    }

    [Fact]
    public void ADoubleClickOnFightStartsOneBattle()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        int starts = 0;
        Events.Instance.AddListener<EventStartNormalGame>(_ => starts++);
        // The position is read once, because the second tap must land on the same spot whatever
        // the first one has changed there.
        Vector2 fight = game.Find<QButton>("Fight").CanvasPosition;

        game.TapAt(fight).TapAt(fight).WaitFor<GamePlayView>();

        Assert.Equal(1, starts);
    }

    [Fact]
    public void TheBackKeyAsksBeforeLeavingAndHomeIsAsItWas()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        game.Back().WaitFor<ConfirmQuitView>();
        game.Tap("Stay").Tap("Settings").Back().WaitUntilIdle();

        Assert.IsType<MenuHome>(game.Ui.FrontSheet);
    }

    private static void AssertBoardIsClear(GameDriver game)
    {
        // Four floor corners 0.8 from the square's middle, and a point 1.5 above it for the unit
        // standing there.
        Vector3[] outline =
            [new(-0.8f, 0, -0.8f), new(-0.8f, 0, 0.8f), new(0.8f, 0, -0.8f), new(0.8f, 0, 0.8f), new(0, 1.5f, 0)];
        foreach (WindowShape shape in WindowShape.All)
        {
            game.World.Viewport.Resize(shape.Width, shape.Height);
            // A frame must run after the resize so that the track is read in its new place.
            Placement track = game.Step().Find<MissionProgress>().Placement;
            IEnumerable<Vector2> points = game.Board.Placements.Where(square => square.IsOpen)
                .SelectMany(square => outline.Select(offset => game.PointOf(square.Position + offset)));
            // A point that hits nothing fails as well, since null is not "Board". The track is
            // tested by its own rectangle, so it counts even where the hit test reports the board.
            Assert.DoesNotContain(points, point => game.Ui.HitTest(point)?.Name != "Board" || track.Contains(point));
        }
    }
}
