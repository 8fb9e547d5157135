/*
 * Plays a whole cycle of daily gifts in one popup that is never reopened, moving the clock on by a
 * day after each claim. The slots are fetched once and reused, so the test also relies on the
 * popup updating them in place.
 */
namespace Ovanti.Game.Tests;

public sealed class PopupDailyGiftTests
{
    [Fact]
    public void AWeekOfGiftsIsPaidOnceADayWhileThePopupStaysOpen()
    {
        using GameDriver game = GameDriver.Launch(Saves.AtLevel(10) + Saves.WithMoney(0, 0)).ClosePopups();
        int units = game.UnitCount;
        PopupDailyGift popup = GameUI.ShowDailyGift();
        IReadOnlyList<DailyGiftSlot> slots = game.FindAll<DailyGiftSlot>();
        Assert.Equal([true, false, false, false, false, false, true], slots.Select(slot => slot.Data is not null));

        for (int day = 0; day < DailyGroup.DaysInCycle; day++)
        {
            Assert.Same(slots[day], Assert.Single(slots, slot => slot.IsHighlighted));
            game.DoubleTap("Claim");
            // A gift can bring up several popups in a row, and each has to be dismissed before the
            // slots are checked.
            while (game.Ui.FrontSheet is PopupReward or ChestPopup)
            {
                game.Tap(game.IsShowing<PopupReward>() ? "Collect" : "Continue");
            }

            Assert.Equal(day + 1, slots.Count(slot => slot.IsClaimed));
            Assert.False(game.WaitUntilIdle().CanTap("Claim"));
            game.ComeBackAfter(TimeSpan.FromDays(1)).WaitUntil(() => game.CanTap("Claim"));
        }

        Assert.True(popup.IsShown);
        Assert.Equal((18 * 1_120, 150, units + 3), (game.Gold, game.Gems, game.UnitCount));
        // The last pass also moves on a day, which starts a new cycle and clears the claimed
        // marks.
        Assert.DoesNotContain(slots, slot => slot.IsClaimed);
    }
}
