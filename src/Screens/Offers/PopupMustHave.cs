namespace Ovanti.Screens;

/// <summary>Sells just the cards that one of the units lacks for its next level, while the offer lasts.</summary>
public sealed partial class PopupMustHave : OfferPopup, IStepped
{
    private static MustHaveGroup Offer => Data.Info.MustHaveGroup;

    /// <summary>The id of the pack that prices so many cards of a rarity.</summary>
    public static int PackFor(int rarity, int cards) => (rarity, cards) switch
    {
        (IDs.RarityCommon, <= 5) => 9,
        (IDs.RarityCommon, _) => 10,
        (IDs.RarityRare, <= 3) => 11,
        (IDs.RarityRare, <= 5) => 12,
        (IDs.RarityRare, _) => 13,
        (IDs.RarityEpic, <= 2) => 14,
        (IDs.RarityEpic, <= 5) => 15,
        (IDs.RarityEpic, _) => 16,
        (_, <= 2) => 17,
        (_, <= 4) => 18,
        _ => 19,
    };

    void IStepped.OnStep(float deltaTime)
    {
        if (IsShown && Offer.RemainSeconds <= 0)
        {
            Hide();
        }
    }

    protected override void OnShow()
    {
        GameReward offer = Offer.OfferUnit;
        _poolView.FreeAll();
        foreach (GameReward card in LogicGeneral.CalcMustHaveReward(offer.RewardId, offer.RewardQuantity))
        {
            _poolView.Obtain().SetReward(card);
        }

        int nextLevel = offer.UnitLevel + 1;
        string goal = $"等级. {nextLevel} {LogicGeneral.GetCard(offer.RewardId)?.Name}";
        _descriptionView.Text = $"拥有这个，你可以得到一个{AssetCollection.FormatRarityTextColor(offer.Rarity, goal)}立即通过合并";
        _goalView.SetReward(GameReward.CreateUnit(offer.RewardId, nextLevel));
        Sell(Data.IapPackManager.GetPack(PackFor(offer.Rarity, offer.RewardQuantity)));
    }
}
