/*
 * Checks that rewards still owed when the game closes are paid by the next launch, and paid only
 * once. Each test leaves a chest, a held reward or a milestone chest unsettled, calls Restart on
 * the shared driver and compares the balance or the number of units.
 */
namespace Ovanti.Game.Tests;

public sealed class PendingRewardsTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(12) + Saves.WithMoney(0, 0)).ClosePopups();

    [Theory]
    [InlineData(false, 0.1f)]
    [InlineData(false, 1.5f)]
    [InlineData(false, 5)]
    [InlineData(true, 5)]
    public void AChestIsGrantedOnceWheneverTheGameCloses(bool waitsForClaim, float seconds)
    {
        int units = _game.UnitCount;
        GameUI.ShowPopupChestReward(GameReward.CreateUnitChest([1, 0, 0, 0], [1, 1, 1, 1]), idleClaim: waitsForClaim);

        Assert.Equal(units + 1, _game.Wait(seconds).Restart().UnitCount);
        Assert.Equal(units + 1, _game.Restart().UnitCount);
    }

    [Fact]
    public void AHeldRewardIsSettledByItsPopupOrElseByTheClose()
    {
        var (shown, unshown) = (GameReward.CreateGem(5), GameReward.CreateGem(70));
        // The 70 gems are held twice, yet the restart ends on 5 + 70 = 75, so holding the same
        // reward again must not add to the debt.
        Array.ForEach([shown, unshown, unshown], PendingRewards.Hold);
        GameUI.ShowPopupReward(shown);

        Assert.Equal(5, _game.Gems);
        Assert.Equal(75, _game.Restart().Gems);
    }

    [Fact]
    public void WaitingMilestoneChestsAreOpenedByTheClose()
    {
        // Two chests of one milestone and one of the next make 2 + 1 = 3 units.
        int units = _game.UnitCount;
        (_game.Data.Chest.MilestoneChests[0], _game.Data.Chest.MilestoneChests[1]) = (2, 1);

        Assert.Equal(units + 3, _game.Restart().UnitCount);
        Assert.True(_game.Data.SlotManager.HasUnit(8));
        Assert.True(_game.Data.SlotManager.HasUnitRarity(IDs.RarityEpic));
    }

    [Fact]
    public void AChestThatIsReplacedOrHiddenUnopenedIsStillGranted()
    {
        GameUI.ShowPopupChestReward(GameReward.CreateGem(5));
        // The second chest replaces the first and is then hidden, so neither is opened by a tap.
        GameUI.ShowPopupChestReward(GameReward.CreateGem(70)).Hide();

        Assert.Equal(75, _game.Wait(3).Gems);
        Assert.Equal(75, _game.Restart().Gems);
    }

    public void Dispose() => _game.Dispose();
}
