/*
 * Sells one type of crate for gems. SetData fixes the type, from which the looks, the odds and the
 * price follow, and OpenChest pays that price and passes the type to the reward popup. While the
 * card is enabled, an EventOpenShopChest rewrites the pill's count.
 */
namespace Ovanti.Screens;

/// <summary>The card that sells one kind of crate.</summary>
internal sealed partial class ShopItemChest : Box
{
    private Subscription<GameEvent>? _listening;

    private ChestType _chestType;

    private bool IsGolden => _chestType == ChestType.Golden;

    /// <summary>
    /// The golden price sits at index 1 and the wooden one at 0.
    /// </summary>
    private int Price => Constants.ShopChestCost[IsGolden ? 1 : 0];

    private static string? Legendary => AssetCollection.FormatRarityTextColor(IDs.RarityLegendary);

    public void SetData(ChestType chestType)
    {
        _chestType = chestType;
        Style = Theme.Card(IsGolden ? Tone.Purple : Tone.Blue);
        _headerView.Text = IsGolden ? "金箱" : "WOODEN CRATE";
        _contentView.Text = IsGolden
            ? $"x1 单位等级 1-4 (25% {Legendary})"
            : $"x1 单位等级 1-3 (15% {AssetCollection.FormatRarityTextColor(IDs.RarityEpic)})";
        _chestIcon.Sprite = "chest_" + (IsGolden ? ChestSkins.Golden : ChestSkins.Wooden);
        // UpdateStatus writes the pill's text for a wooden crate too, but it stays hidden.
        _statusHub.Visible = IsGolden;
        _button.Named($"Open{chestType}Crate").ShowPrice(Price);
    }

    protected override void OnEnable()
    {
        _listening = Events.Instance.Subscribe().To<EventOpenShopChest>(OnOpenShopChest);
        UpdateStatus();
    }

    protected override void OnDisable() => _listening?.Dispose();

    private void OnOpenShopChest(EventOpenShopChest opened) => UpdateStatus();

    private void UpdateStatus()
    {
        int crates = GameData.Instance.Chest.GoldChestOpenCountToGetLegend;
        // A count of 1 or less promises the legendary this time; 3 names the third opening.
        _statusHub.Label.Text = crates < 2
            ? $"这次获取一个{Legendary}"
            : $"在第{crates} 次中获取<color=#3FA621>{Legendary}</color>";
    }

    private void OpenChest()
    {
        // When Purchase returns false, no popup opens and the back button is left alone.
        if (GameData.Instance.Purchase(0, Price))
        {
            GameUI.SetBackBtnEnable(false);
            GameUI.ShowPopupChestShopReward().OpenPaidCrate(_chestType);
        }
    }
}
