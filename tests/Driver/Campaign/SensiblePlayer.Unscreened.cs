/*
 * Runs errands by calling the game's rules, with no taps on its screens: a free spin, a free shop
 * item, chests for gems and a deployment from the barrack.
 */
namespace Ovanti.Driver;

// Errands that are run on the rules directly.
public sealed partial class SensiblePlayer
{
    private void TakeFreeSpin()
    {
        if (Level >= Constants.CasinoLevelUnlock && Data.Casino.HasFreeSpin)
        {
            Data.Casino.StartFreeSpinCountdown();
            LogicGeneral.CalcSpinResult(out GameReward? prize);
            prize?.Acquire();
        }
    }

    private void TakeFreeShopItem()
    {
        if (Level >= Constants.ShopLevelUnlock && (Data.Shop.IsShopCoinFree || Data.Shop.IsShopCommonFree))
        {
            (Data.Shop.IsShopCoinFree ? GameReward.CreateGoldLevel(60) : GameReward.CreateUnit(Data.Shop.ShopUnits[0], 1))
                .Acquire();
            Data.Shop.OnAcquireShopFreeItem();
        }
    }

    private void SpendGems()
    {
        while (Level >= Constants.ShopLevelUnlock && Data.Purchase(0, Constants.ShopChestCost[0]))
        {
            LogicGeneral.OpenUnitChest(ChestType.Wooden)?.Acquire();
        }
    }

    /// <summary>
    /// Brings at most one unit onto the board per call, and returns false when no reserve has a
    /// square to go to.
    /// </summary>
    private bool VisitBarrack()
    {
        // Merging comes first, so that the strongest is chosen from the merged units.
        Army.MergeAllBarrack();
        if (Army.UnitsInBarrack.Where(unit => SquareFor(unit) is not null).MaxBy(Strength) is not { } reserve)
        {
            return false;
        }

        // The filter above let through only units that have a square, so the value is there.
        Army.DeployUnit(reserve, SquareFor(reserve)!.Value);
        GameUI.Send(OvanGameEvents.EventDeployTroop);
        return true;
    }
}
