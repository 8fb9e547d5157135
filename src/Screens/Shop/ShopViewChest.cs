namespace Ovanti.Screens;

/// <summary>The shop's page of crates.</summary>
internal sealed class ShopViewChest : Widget
{
    private const float Margin = 60;

    protected override void Build()
    {
        AddCard(Anchor.Left, Margin).SetData(ChestType.Wooden);
        AddCard(Anchor.Right, -Margin).SetData(ChestType.Golden);
    }

    /// <summary>A card that takes its half of the page, 760 x 720 on a page of 16:9.</summary>
    private ShopItemChest AddCard(Anchor side, float x)
    {
        ShopItemChest card = Add<ShopItemChest>().Docked(side, x);
        (card.Stretch, card.Size, card.MaxSize) = (new Vector2(0.5f, 1), new Vector2(-90, -30), new Vector2(1000, 820));
        return card;
    }
}
