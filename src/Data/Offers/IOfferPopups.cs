namespace Ovanti.Data;

/// <summary>The popups that offers and granted packs open. A world with screens provides them.</summary>
public interface IOfferPopups
{
    void ShowWarCrate();

    void ShowMustHave();

    /// <summary>Shows a war crate's units, which have been granted.</summary>
    void ShowWarCrateReward(IReadOnlyList<GameReward> rewards);

    /// <summary>Opens and grants a bundle's chest, then flies what was granted and shows the first bonus.</summary>
    void ShowBundleChest(GameReward chest, IReadOnlyList<GameReward> granted);
}
