namespace Ovanti.Online;

/// <summary>The store that sells the game's packs.</summary>
public interface IStore
{
    /// <summary>What a product costs this player, as a text and as an amount of their currency.</summary>
    (string Text, float Amount) PriceOf(IapPackJson product);

    /// <summary>Offers a pack to the player. The callback runs once, with whether it was bought.</summary>
    void Buy(IapPackJson product, Action<bool> callback);

    /// <summary>When a product was last bought, by its store id; null if it never was.</summary>
    DateTimeOffset? FindReceipt(string package);
}
