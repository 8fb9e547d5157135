/*
 * Checks that GameUI.ShowPopupReward opens the chest popup for the two chest types and the plain
 * reward popup for a gem or a unit, in a game launched from a level 12 save with its opening
 * popups closed.
 */
namespace Ovanti.Game.Tests;

public sealed class GameUITests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Launch(Saves.AtLevel(12)).ClosePopups();

    [Theory]
    [InlineData(RewardType.UnitChest, true)]
    [InlineData(RewardType.CommonChest, true)]
    [InlineData(RewardType.Gem, false)]
    [InlineData(RewardType.Unit, false)]
    public void ARewardIsOpenedAsAChestOnlyIfItIsOne(RewardType type, bool isChest)
    {
        GameUI.ShowPopupReward(type switch
        {
            RewardType.UnitChest => GameReward.CreateUnitChest([1, 0, 0, 0], [1, 1, 1, 1]),
            RewardType.Unit => GameReward.CreateUnit(IDs.UnitRifleman, 1),
            _ => new GameReward(type, 1),
        });

        // Comparing both flags at once also proves that the other popup stays shut.
        Assert.Equal((isChest, !isChest), (_game.IsShowing<PopupChestReward>(), _game.IsShowing<PopupReward>()));
    }

    public void Dispose() => _game.Dispose();
}
