/*
 * Checks when the wheel grants free spins, when its badge calls, and how event milestones are
 * claimed. Time moves only where a test calls Pass, and a countdown read from the wheel is often
 * the very span passed next. Restart stands for the next launch, after which the tests read the
 * wheel's state again through Data.
 */
namespace Ovanti.Data.Tests;

public sealed class CasinoGroupTests : SaveFixture
{
    private static CasinoGroup Wheel => Data.Casino;

    [Fact]
    public void EachFreeSpinDoublesTheWaitUpToTwoHours()
    {
        List<EventSpinNoti> calls = Record<EventSpinNoti>();

        // Passing exactly the wait just returned lets the next round's first assertion prove that
        // the spin falls due at that moment.
        long[] waits = Repeat(5, () =>
        {
            Assert.True(Wheel.HasFreeSpin);
            Wheel.StartFreeSpinCountdown();
            long wait = Wheel.FreeSpinCountdown;
            Assert.False(Wheel.HasFreeSpin);
            Pass(TimeSpan.FromSeconds(wait));
            return wait;
        });

        Assert.Equal([900, 1800, 3600, 7200, 7200], waits);
        Assert.Equal(5, calls.Count);
    }

    [Fact]
    public void TheBadgeCallsForTheFreeSpinOnceItIsDueAlthoughTheVideoSpinsAreSpent()
    {
        Wheel.StartFreeSpinCountdown();
        for (int video = 0; video < CasinoGroup.WheelAdPerDay; video++)
        {
            Wheel.UseVideoSpin();
        }

        Assert.Equal((0, false), (Wheel.TodayVideoRemaining, Wheel.CheckToShowNotification()));
        Pass(TimeSpan.FromSeconds(Wheel.FreeSpinCountdown));
        Assert.True(Wheel.CheckToShowNotification());
    }

    [Fact]
    public void AChestEarnedInTheEventCanBeClaimedOnceUntilTheNextLaunch()
    {
        Overwrite("g0.2.4", "100,125");
        Restart();
        Assert.Equal(25, Wheel.EventSpinCount);

        Pass(TimeSpan.FromHours(49));

        // The 49 hours outlast the two days that a new event shows, so this claim comes after the
        // event has run out.
        Assert.Equal(RewardType.UnitChest, Wheel.ClaimMilestoneReward(0)!.RewardType);
        Assert.All([Wheel.ClaimMilestoneReward(0), Wheel.ClaimMilestoneReward(2)], Assert.Null);
        Assert.True(Wheel.HasMilestoneToClaim);
        Data.Save();
        Restart();
        Assert.Equal((0, "2D 00:00:00"), (Wheel.EventSpinCount, Wheel.EventTimeString));
        Assert.False(Wheel.IsMilestoneClaimed(0));
    }
}
