/*
 * Turns a purchase that the store has reported into rewards. OnPurchased first reports and records
 * it, then takes one route, chosen by the pack's id or else by its group. Only the route through
 * GrantCountedPack raises PurchaseCount; there a bundle goes to OnPurchaseBundlePack and any other
 * pack to GrantGems.
 */
namespace Ovanti.Data;

public sealed partial class PurchasePackData
{
    /// <summary>Grants the pack, once the store has reported a purchase.</summary>
    public void OnPurchased()
    {
        GameData data = GameData.Instance;
        World.Current.Find<IEconomyAnalytics>()?.OnPurchaseIap(Package);
        data.Info.OnPurchase(this);
        if (Id == IDs.IapArenaPass)
        {
            data.Arena?.OnPurchaseBattlePass();
        }
        else if (Id == IDs.IapWarCrate)
        {
            GrantWarCrate(data.Info.WarCrateGroup);
        }
        else if (BaseData.Group == IDs.IapGroupMustHave)
        {
            GrantCards(data.Info.MustHaveGroup);
        }
        else
        {
            GrantCountedPack(data);
        }
    }

    /// <summary>Grants a bundle's gems and gold, ends its offer and hands its chest to the screen to open.</summary>
    public void OnPurchaseBundlePack(bool isFirstBundle)
    {
        InfoGroup info = GameData.Instance.Info;
        info.BundlePackPurchaseStatus.SetValueAt(isFirstBundle ? 0 : 1, 1);
        info.BundlePackTimer.Stop();
        info.ShowBundlePack.Value = false;

        List<GameReward> granted = [GameReward.CreateGem(BaseData.Gem), GameReward.CreateGoldLevel(BaseData.Coin)];
        // A catalogue amount of 0 makes an empty reward, dropped here so that the popup lists only
        // what was given.
        granted.RemoveAll(reward => reward.RewardQuantity <= 0);
        granted.ForEach(reward => reward.Acquire());

        GameReward chest = isFirstBundle
            ? GameReward.CreateUnitChest(Constants.WoodenChestResultRatio, Constants.WoodenChestResultRatioLevel)
            : GameReward.CreateUnitChest(Constants.GoldenChestResultRatio, Constants.GoldenChestResultRatioLevel);
        chest.ChestThemeId = isFirstBundle ? 0 : 1;
        World.Current.Find<IOfferPopups>()?.ShowBundleChest(chest, granted);
    }

    private static void GrantWarCrate(WarCrateGroup offer)
    {
        List<GameReward> rewards = LogicGeneral.CalcWarCrateRewards();
        rewards.ForEach(reward => reward.Acquire());
        offer.OnPurchased();
        World.Current.Find<IOfferPopups>()?.ShowWarCrateReward(rewards);
    }

    private static void GrantCards(MustHaveGroup offer)
    {
        GameReward cards = offer.OfferUnit;
        LogicGeneral.CalcMustHaveReward(cards.RewardId, cards.RewardQuantity).ForEach(reward => reward.Acquire());
        offer.OnPurchased();
    }

    private void GrantCountedPack(GameData data) => Write(() =>
    {
        if (BaseData.Group == IDs.IapGroupBundle)
        {
            OnPurchaseBundlePack(isFirstBundle: data.IapPackManager.Bundle[0] == this);
        }
        else
        {
            GrantGems(data);
        }

        // Raised last, because GrantGems takes a count of 0 for the first purchase; raised
        // earlier, that doubling would be lost.
        PurchaseCount++;
    });

    // The gems are doubled once in each sale and, outside a sale, on the pack's first purchase.
    private void GrantGems(GameData data)
    {
        // A sale that has just ended still counts, so a purchase reported shortly after its end
        // can be doubled.
        bool isOnSale = HasGemPackForSaleEvent(checkJustEnd: true);
        // While a running sale still has an unbought gem pack other than the smallest, a first
        // purchase alone doubles nothing. With no sale, a pack of 500 gems gives 1000 at first and
        // 500 from then on.
        bool isDoubled = isOnSale || (PurchaseCount <= 0 && !data.IapPackManager.HasGemPackForSaleEvent());
        JustAcquireGemValue = BaseData.Gem * (isDoubled ? 2 : 1);
        GameReward.CreateGem(JustAcquireGemValue).Acquire();
        if (isOnSale)
        {
            // With this year stored, HasGemPackForSaleEvent turns false for the pack until another
            // sale.
            _yearSalePurchased.SetValueAt((int)data.SaleEvent.EventType, data.SaleEvent.EventYear);
        }
    }
}
