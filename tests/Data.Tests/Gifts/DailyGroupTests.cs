/*
 * Checks when the daily gifts open, how their cycle advances and that drawn units survive a
 * restart. Progress comes only from OnWin, OnNewDay and ClaimTodayReward, in the order a player
 * would cause them.
 */
namespace Ovanti.Data.Tests;

public sealed class DailyGroupTests : SaveFixture
{
    private static DailyGroup Gifts => Data.DailyGroup;

    /// <summary>
    /// The first win leads to level 7, where there is still no gift; the second reaches 8 and opens
    /// them.
    /// </summary>
    [Fact]
    public void TheGiftsOpenOnReachingLevelEightAndKeepTheirUnits()
    {
        Data.LevelToPlay = 6;
        Data.OnWin();
        Assert.Null(Gifts.ClaimTodayReward());
        Data.OnWin();
        int[] ids = [.. Gifts.DailyGiftData.Select(gift => gift.RewardId)];

        Assert.Equal(6048, Gifts.ClaimTodayReward()!.RealQuantity);
        Restart();

        Assert.Null(Gifts.ClaimTodayReward());
        Assert.Equal(ids, Gifts.DailyGiftData.Select(gift => gift.RewardId));
        Assert.Equal((2, 2), (RarityOf(Gifts.DailyGiftData[1]), RarityOf(Gifts.DailyGiftData[4])));
    }

    [Fact]
    public void TheCycleWaitsOnAMissedDayAndStartsAgainAfterSevenGifts()
    {
        Data.LevelToPlay = 30;
        Gifts.CheckAndCreateTodayReward();

        // Two days pass between claims, yet no gift is skipped. The eighth claim repeats the first
        // type and leaves the index at 1.
        RewardType[] gifts = Repeat(8, () =>
        {
            RewardType type = Gifts.ClaimTodayReward()!.RewardType;
            Data.OnNewDay();
            Data.OnNewDay();
            return type;
        });

        Assert.Equal([5, 4, 2, 5, 4, 2, 6, 5], gifts.Select(type => (int)type));
        Assert.Equal((1, IDs.RarityEpic), (Gifts.DailyRewardIndex, RarityOf(Gifts.DailyGiftData[4])));
        Assert.Equal("gift 7", Outside.Heard.FindLast(heard => heard.StartsWith('g')));
    }
}
