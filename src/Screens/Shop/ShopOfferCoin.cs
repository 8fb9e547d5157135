namespace Ovanti.Screens;

/// <summary>The card that sells seven and a half levels' worth of gold.</summary>
internal sealed class ShopOfferCoin : ShopOfferCard
{
    /// <summary>No popup follows a purchase, so the button rests long enough to miss a double click.</summary>
    private const float RestSeconds = 0.4f;

    protected override bool IsFree => Shop.IsShopCoinFree;

    protected override int Price => Constants.ShopCoinCost;

    private static int CoinValue => LogicGeneral.CalcLevelReward(GameData.Instance.LevelToPlay) * 15 / 2;

    public void Refresh()
    {
        NoteView.Text = RewardLooks.AmountText(CoinValue);
        Button.Interactable = true;
        ShowPrice("免费  ");
    }

    protected override void Build()
    {
        base.Build();
        Style = Theme.Card(Tone.Gold);
        HeaderView.Text = "Gold Pack";
        Button.Name = "BuyGold";
        Stage.AddImage("i_coin4", 280).Bobbing(height: 8);
    }

    protected override void Deliver()
    {
        GameData.Instance.Info.CurrentGold += CoinValue;
        QAnalyticsManager.OnPurchaseUnit("gold_pack");
        Refresh();
        RewardFx.Instance.ShowRewardFx(GameReward.CreateGold(CoinValue), Stage.CanvasPosition);
        StartRoutine(Rest());
    }

    private IEnumerable<Wait> Rest()
    {
        Button.Interactable = false;
        yield return Wait.Seconds(RestSeconds);
        Button.Interactable = true;
    }
}
