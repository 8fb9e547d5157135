namespace Ovanti.Online;

/// <summary>The one way in which a pack is bought.</summary>
public static class Purchases
{
    /// <summary>Asks the store for a pack and, if it is bought, grants and saves it before the callback runs.</summary>
    public static void Buy(this PurchasePackData pack, Action<bool> callback) =>
        World.Current.Get<IStore>().Buy(pack.BaseData, isBought =>
        {
            if (isBought)
            {
                pack.OnPurchased();
                GameData.Instance.Save();
            }

            callback(isBought);
        });
}
