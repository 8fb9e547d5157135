namespace Ovanti.Online;

/// <summary>The game's dealings with the store.</summary>
public static class Purchases
{
    /// <summary>Takes the store's prices, and confirms the subscription, which renews itself, by its receipt.</summary>
    public static void Restore()
    {
        IStore store = World.Current.Get<IStore>();
        IapPackManager packs = GameData.Instance.IapPackManager;
        foreach (PurchasePackData pack in packs.All)
        {
            (string text, float amount) = store.PriceOf(pack.BaseData);
            pack.MatchStorePrice(text, amount);
        }

        GameData.Instance.ServerSubscribeStatus =
            packs.GetPack(IDs.IapPackVip) is { } subscription && store.FindReceipt(subscription.Package) is not null;
    }

    /// <summary>Asks the store for a pack and, if it is bought, grants and saves it before the callback runs.</summary>
    public static void Buy(this PurchasePackData pack, Action<bool> callback) =>
        World.Current.Get<IStore>().Buy(pack.BaseData, isBought =>
        {
            if (isBought)
            {
                GameData.Instance.Write(pack.OnPurchased);
            }

            callback(isBought);
        });
}
