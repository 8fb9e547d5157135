/*
 * Covers how rewards are paid out, counted as flying icons and kept in sets. Acquire is followed
 * by a Restart with no save between, so what is read afterwards came from the store. Sets are
 * compared through ToString, which writes type, id and quantity with the last slot first.
 */
namespace Ovanti.Data.Tests;

public sealed class RewardTests : SaveFixture
{
    [Fact]
    public void AcquiredRewardsAreSavedAtOnce()
    {
        GameReward.CreateGoldLevel(1).Scale(0).Acquire();
        GameReward.CreateGold(10).Scale(3).Acquire();
        GameReward.CreateUnit(IDs.UnitDog, 2, quantity: 4).Acquire();
        GameReward.CreateBooster(BoosterGroup.BoosterBomb, 2).Acquire();
        GameReward.CreateGem(5).Acquire();
        // No trophy count is read below; the music switch coming back off shows that the store was
        // written at or after this toggle.
        Data.OptionGroup.ToggleMusic();
        GameReward.CreateTrophy(9).Acquire();

        Restart();

        Assert.Equal((3500 + 61 + 30, 80, false), (Info.CurrentGold, Info.CurrentGem, Data.OptionGroup.IsMusicOn));
        Assert.Equal((4, 2), (Army.TotalSlotEquipped, Army.GetMaxLevelOfUnit(IDs.UnitDog)));
        Assert.Equal([-1, -1, 2], Enumerable.Range(0, 3).Select(Data.BoosterGroup.GetBoosterQuantityAtSlot));
    }

    [Fact]
    public void AnEmptyBoosterSlotStaysUnlocked()
    {
        Data.BoosterGroup.AddBooster(1, 1);

        // The second use finds nothing left, yet returns slot 1's 15 again and leaves the count at
        // 0.
        Assert.Equal([15, 15], Repeat(2, () => Data.BoosterGroup.OnBoosterUsed(1)));
        Assert.Equal(0, Data.BoosterGroup.GetBoosterQuantityAtSlot(1));
    }

    /// <summary>
    /// Six neighbouring counts are expected, so 99 gems give 5 to 10 icons; 1500 is the last amount
    /// of its band and 1501 starts the next.
    /// </summary>
    [Theory]
    [InlineData(RewardType.Gem, 99, 5)]
    [InlineData(RewardType.Gem, 250, 10)]
    [InlineData(RewardType.Gem, 1500, 15)]
    [InlineData(RewardType.Gem, 1501, 20)]
    [InlineData(RewardType.Gold, 1, 15)]
    public void LargerRewardsFlyAsMoreIcons(RewardType type, int amount, int fewest) => Assert.Equal(
        Enumerable.Range(fewest, 6),
        Repeat(100, () => new FlyingEvent(amount, default, type).Value).Distinct().Order());

    [Fact]
    public void ASetComesBackFromTheStoreAsItWas()
    {
        RewardSet set = Data.AddData(new RewardSet(99));
        set.AddGem(10);
        set.AddReward(RewardType.Booster, 0, 2);
        set.AddGold(7).ClearReward();
        set.Save();
        Restart();

        RewardSet loaded = Data.AddData(new RewardSet(99));
        loaded.Load();

        Assert.Equal("0, 0, 0 | 3, 0, 2 | 2, -1, 10 | ", loaded.ToString());
    }

    [Fact]
    public void ASetIsTotalledCopiedAndCompactedWithoutLosingEntries()
    {
        var set = new RewardSet(0);
        set.AddGem(10);
        set.AddGold(7);
        set.AddReward(RewardType.Gem, 3, 5);
        Assert.Equal((15, 5), (set.GetTotalRewardOfType(RewardType.Gem), set.GetTotalRewardOfType(RewardType.Gem, 3)));
        Assert.Equal("1, -1, 7 | 2, -1, 10 | ", new RewardSet(0).Copy(set, 2).ToString());

        set.CompactSet();
        Assert.Equal("2, -1, 15 | 1, -1, 7 | ", set.CopyReverse().ToString());
        set.FillToEmptySlot(RewardData.CreateGold(0, 1));
        set.AddMoreToSlot(RewardData.CreateGold(0, 2));
        set.ScaleReward(0.5f);

        // The set holds 15 gems, 7 gold and a third slot of 1 + 2 gold; halving gives 7.5, 3.5 and
        // 1.5, which become 8, 4 and 2.
        Assert.Equal("1, -1, 2 | 1, -1, 4 | 2, -1, 8 | ", set.ToString());
        Assert.Equal((false, 3), (set.ClearReward().HasReward, set.TotalRewards));
    }
}
