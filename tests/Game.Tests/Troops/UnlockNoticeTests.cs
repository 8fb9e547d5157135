/*
 * Runs the game through GameDriver to check when the popups for units, boosters, merges and the
 * rating request appear, and when they must stay away. A test launches its own game from a save
 * built with Saves, acts by taps, drags or direct calls, and then looks for a popup type or a text
 * on the screen. ClosePopups comes first where a popup left from the launch could be taken for the
 * one under test.
 */
namespace Ovanti.Game.Tests;

public sealed class UnlockNoticeTests
{
    [Theory]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void TheLevelUpHoldsThePlayerForASecondAndEndsOnlyTheMergeLesson(int level, int lessonsEnded)
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        int ended = 0;
        Events.Instance.AddListener<EventTutComplete>(_ => ended++);
        // Replaces the saved level 4 after the launch. At level 2 closing the popup completes one
        // tutorial, at level 3 none.
        game.Data.LevelToPlay = level;

        GameUI.ShowUnitLevelUp(IDs.UnitKnifeman);
        // At 0.8 s Back has no effect. Another 0.3 s makes 1.1 s, past the hold, and the same Back
        // closes the popup.
        Assert.True(game.Wait(0.8f).Back().IsShowing<PopupUnitLevelUp>());
        Assert.False(game.Has("Continue"));

        Assert.False(game.Wait(0.3f).Back().IsShowing<PopupUnitLevelUp>());
        Assert.Equal(lessonsEnded, ended);
    }

    [Fact]
    public void OnTheBoardOnlyAMergeToANewBestIsCelebrated()
    {
        using GameDriver game =
            GameDriver.Launch(Saves.AtLevel(4) + Saves.WithUnits((4, 1), (4, 1), (4, 1), (4, 1))).ClosePopups();
        // Four level 1 copies of unit 4 allow two separate merges, and their slots are read from
        // the board because the save names none.
        int[] squares = [.. game.Data.SlotManager.UnitsInSlot.Where(u => u.UnitId == 4).Select(u => u.SlotId)];

        game.DragUnit(squares[0], squares[1]).WaitFor<PopupUnitLevelUp>();
        Assert.Contains("Bomber", game.Texts);

        // The second merge reaches level 2 again, no longer a new best, so no popup of any type
        // may show. The line after proves that the merge did happen.
        Assert.False(game.Tap("Continue").WaitUntilIdle().DragUnit(squares[2], squares[3]).IsShowing<Popup>());
        Assert.Equal(2, game.Data.SlotManager.GetSlotById(squares[3])?.UnitLevel);
    }

    [Fact]
    public void TheFirstWinsIntroduceTheRiflemanAndTheBooster()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(2));

        game.DragUnit(8, 2).Tap("Continue").PlayLevel(won: true).WaitFor<PopupUnitUnlock>();
        Assert.Contains("解锁: Rifleman", game.Texts);
        game.Tap("Continue").Tap("Recruit").Tap("Recruit0").Tap("Continue");

        game.PlayLevel(won: true).WaitFor<PopupBoosterUnlock>();
        Assert.Contains("要求增派部队来增援你的军队", game.Texts);
        Assert.Contains($"x{game.Data.BoosterGroup.GetBoosterQuantityAtSlot(0)}", game.Texts);
        Assert.Contains(game.FindAll<Image>(), image => image.Sprite?.Name == "b2");
    }

    [Fact]
    public void AKindWonInTheArenaIsIntroducedOnceAfterTheNextChest()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(4)).ClosePopups();
        game.Data.SlotManager.CheckUnitUnlockedInArena(userRank: 20);

        GameUI.ShowPopupChestReward(GameReward.CreateGem(5));
        game.Tap("Continue").WaitFor<PopupUnitUnlock>();
        Assert.Contains("解锁: Executioner", game.Texts);

        // The second chest is the same as the first, so silence after it shows that the
        // introduction was used up.
        game.Tap("Continue").WaitUntilIdle().After(() => GameUI.ShowPopupChestReward(GameReward.CreateGem(5)));
        Assert.False(game.Tap("Continue").IsShowing<Popup>());
    }

    [Fact]
    public void TheRatingIsAskedForOnceADayUntilItIsGiven()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(6) + Saves.WithBoosters(1, 1, 1)).ClosePopups();
        bool IsAskedAfterWin()
        {
            game.ClosePopups();
            (game.Data.JustWin, game.Data.JustPlayBattle, game.Data.MythChestCountdown) = (true, true, 3);
            game.Data.UnitUnlockThisLevel = game.Data.SlotManager.UnitUnlockThisLevel(6);
            game.Data.DailyRewardPoppingUp = true;
            Events.Instance.Raise(new EventHomeAppear());
            return game.IsShowing<PopupRateUs>();
        }

        Assert.True(IsAskedAfterWin());
        Assert.False(IsAskedAfterWin());

        // Clearing the flag stands for a new day without moving the clock. The same reset after
        // Rate was tapped must bring no further request.
        game.Data.Info.ShowRateUsToday.Value = false;
        Assert.True(IsAskedAfterWin());
        Assert.Single(game.DoubleTap("Rate").OpenedLinks);

        game.Data.Info.ShowRateUsToday.Value = false;
        Assert.False(IsAskedAfterWin());
    }
}
