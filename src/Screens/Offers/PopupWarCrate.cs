/*
 * Sells a fixed pack, chosen in OnShow, and illustrates it with eight placeholder tiles that show
 * rarities rather than actual units. The countdown reads the remaining seconds of the war crate
 * group.
 */
namespace Ovanti.Screens;

/// <summary>Sells the war crate of eight units.</summary>
public sealed class PopupWarCrate : OfferPopup
{
    private const int UnitCount = 8;

    protected override void OnShow() => Sell(Data.IapPackManager.GetPack(IDs.IapWarCrate));

    protected override void BuildContent()
    {
        BuildFrame("WAR CRATE", Tone.Green);
        Spotlight.AddImage("offer_war_crate", 620, 484).Bobbing();
        string legendary = AssetCollection.FormatRarityTextColor(IDs.RarityLegendary, "LEGENDARY");
        AddDescription($"EIGHT UNITS, AT LEAST ONE {legendary}!");

        Grid units = Goods.AddGrid(columns: UnitCount / 2, cellWidth: 156, cellHeight: 156, spacing: 18).At(0, -70);
        for (int i = 1; i <= UnitCount; i++)
        {
            RarityTile tile = units.Add<RarityTile>();
            // Tiles 1 to 7 alternate between RarityRare + 1 for odd numbers and RarityRare for
            // even ones; tile 8 is the legendary that the description promises.
            tile.SetRarity(i < UnitCount ? IDs.RarityRare + (i % 2) : IDs.RarityLegendary);
            tile.IconView.Sprite = "ic_unit_null";
        }

        AddCountdown(() => Data.Info.WarCrateGroup.RemainSeconds);
    }
}
