/*
 * Takes the free item and spends gems by calling the shop's rules directly, once the level has
 * unlocked the shop.
 */
namespace Ovanti.Driver;

// The shop, whose goods are taken from its rules and not through its screen.
public sealed partial class SensiblePlayer
{
    private const int GoldPackLevelTenths = 75;

    private void TakeFreeShopItem()
    {
        if (Level >= Constants.ShopLevelUnlock && (Data.Shop.IsShopCoinFree || Data.Shop.IsShopCommonFree))
        {
            // Gold goes first when both are free, so the unit waits for another call.
            GameReward item = Data.Shop.IsShopCoinFree
                ? GameReward.CreateGoldLevel(GoldPackLevelTenths)
                : GameReward.CreateUnit(Data.Shop.ShopUnits[0], 1);
            item.Acquire();
            Data.Shop.OnAcquireShopFreeItem();
        }
    }

    private void SpendGems()
    {
        // The purchase is itself the condition, so the chests stop when it is refused.
        while (Level >= Constants.ShopLevelUnlock && Data.Purchase(0, Constants.ShopChestCost[0]))
        {
            LogicGeneral.OpenUnitChest(ChestType.Wooden)?.Acquire();
        }
    }
}
