namespace Ovanti.Screens;

/// <summary>The shop's page of crates.</summary>
internal sealed class ShopViewChest : Widget
{
    private const int CardPlace = 410;

    protected override void Build()
    {
        Add<ShopItemChest>().At(-CardPlace, 0).SetData(ChestType.Wooden);
        Add<ShopItemChest>().At(CardPlace, 0).SetData(ChestType.Golden);
    }
}
