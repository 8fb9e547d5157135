namespace Ovanti.Screens;

/// <summary>Opens a crate of the shop, and offers another at a discount that grows.</summary>
public sealed partial class PopupChestShopReward : PrizeChestPopup
{
    /// <summary>The percentage off, by the number of crates opened in a row.</summary>
    private static readonly int[] Discounts = [0, 10, 15, 25];

    private ChestType _chestType;
    private int _openCount;

    private bool IsGolden => _chestType == ChestType.Golden;

    private int Discount => Discounts[Math.Min(_openCount, Discounts.Length - 1)];

    private int GemCost => (int)Math.Round((100 - Discount) * Constants.ShopChestCost[IsGolden ? 1 : 0] / 100.0);

    /// <summary>Opens a crate that has been paid for, and grants the unit that was drawn for it.</summary>
    public void SetData(ChestType chestType, GameReward reward)
    {
        _chestType = chestType;
        Load(reward);
        PresentChest(IsGolden ? ChestSkins.Golden : ChestSkins.Wooden);
        StartOpening();
    }

    /// <summary>Draws, opens and reports a crate whose price has been taken.</summary>
    public void OpenPaidCrate(ChestType chestType)
    {
        SetData(chestType, LogicGeneral.OpenUnitChest(chestType)!);
        Events.Instance.Raise(new EventOpenShopChest());
        QAnalyticsManager.ChestOpen(IsGolden ? "golden chest" : "wooden chest");
    }

    protected override void OnShow() => _openCount = 1;

    protected override void OnRevealed()
    {
        _noteView.Visible = IsGolden && GameData.Instance.Chest.GoldChestOpenCountToGetLegend < 2;
        _offer.Visible = GameData.Instance.CanPurchase(0, GemCost);
        _offer.Message.Text = $"你想再打开这个箱子吗？(保存 {Discount}%)";
        _offer.BuyButton.Caption = GameUtils.FormatDollarNumber(GemCost);
        _btnContinue.Visible = !_offer.Visible;
        GameUI.SetBackBtnEnable(true);
    }

    private void OnClickOpen()
    {
        if (!GameData.Instance.Purchase(0, GemCost))
        {
            return;
        }

        GameUI.SetBackBtnEnable(false);
        _openCount++;
        OpenPaidCrate(_chestType);
    }
}
