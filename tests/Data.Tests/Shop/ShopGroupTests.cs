/*
 * Tests the shop's timed offers, its free item, the recruit milestones and the recruit camp's
 * notice. Offers belong to a six-hour period that is stored, so the tests move the clock, restart
 * or call OnShopRefresh to reach the next one. A new player on level 1 is offered one unit, the
 * rifleman.
 */
namespace Ovanti.Data.Tests;

public sealed class ShopGroupTests : SaveFixture
{
    private static ShopGroup Shop => Data.Shop;

    [Fact]
    public void OffersLastSixHoursAcrossRestarts()
    {
        Assert.True(Shop.IsShopCommonFree);
        Data.LevelToPlay = 30;
        Shop.OnPurchaseUnit(0);
        Shop.OnAcquireShopFreeItem();
        Shop.OnClickShopOffer();
        Restart();
        // Listening starts after the restart, so refreshes of the first session are not counted.
        List<EventShopRefresh> refreshes = Record<EventShopRefresh>();

        Pass(TimeSpan.FromHours(5.9));
        // Level 30 already unlocks three rarities, but offers drawn at level 1 stand until the
        // period ends.
        Assert.Equal([IDs.UnitRifleman], Shop.ShopUnits);
        Assert.Equal((1, true, false), (Shop.GetUnitPurchaseCount(0), Shop.IsClickShopOffer, Shop.IsShopCommonFree));
        Pass(TimeSpan.FromHours(0.1));

        Assert.Single(refreshes);
        Assert.Equal([1, 2, 3], Shop.ShopUnits.Select(id => LogicGeneral.GetCard(id)!.Rarity));
        Assert.Equal((0, false), (Shop.GetUnitPurchaseCount(0), Shop.IsClickShopOffer));
        Assert.True(Shop.ShopRefreshTimer.IsRunning);
    }

    [Fact]
    public void OneItemIsAlwaysFreeAndNeverTheGoldTwiceRunning()
    {
        string free = string.Concat(Repeat(40, () =>
        {
            Shop.OnShopRefresh();
            Assert.NotEqual(Shop.IsShopCoinFree, Shop.IsShopCommonFree);
            return Shop.IsShopCoinFree ? 'G' : 'U';
        }));

        // The free item does not simply alternate: two units can come in a row, two golds cannot.
        Assert.Contains("UUG", free);
        Assert.DoesNotContain("GG", free);
    }

    [Fact]
    public void AnOfferOfAKindThatIsGoneIsDrawnAgain()
    {
        // This key holds the offered units; 99 is the id of no unit.
        Overwrite("g0.3.0", "99");

        Restart();

        Assert.Equal([IDs.UnitRifleman], Shop.ShopUnits);
    }

    [Fact]
    public void RecruitPointsCarryOverAndTheLastMilestoneRepeats()
    {
        List<(int, int)> claims = [];
        for (int pack = 0; pack < 82; pack++)
        {
            int target = Shop.CurrentRecruitTarget;
            Shop.RecruitPackAcquired(2);
            if (Shop.ClaimRecruitMilestone())
            {
                claims.Add((target, Shop.RecruitPackTotalUnits));
            }
        }

        // A pack of this kind is worth 4 points. Thirteen packs make 52, which pays 50 and carries
        // 2; nineteen more make 78, which pays 75 and carries 3. The target then stays at 100, and
        // 25 packs at a time reach it from 3, for 82 packs in all.
        Assert.Equal([(50, 2), (75, 3), (100, 3), (100, 3)], claims);
    }

    /// <summary>
    /// One coin separates the rows, so 2464 is the least gold that brings the notice.
    /// </summary>
    [Theory]
    [InlineData(2463, false)]
    [InlineData(2464, true)]
    public void TheCampCallsWhenARecruitCanBePaidFor(int gold, bool calls)
    {
        Info.CurrentGold = gold;

        Assert.Equal(calls, ShopGroup.CheckToShowRecruitCampNotification());
    }
}
