namespace Ovanti.Data;

/// <summary>An offer of just the cards that one of the player's units lacks for its next level.</summary>
public sealed class MustHaveGroup : TimedOfferGroup
{
    private const int FirstLevel = 76;
    private const int PercentAfterWin = 25;
    private const int PercentOtherwise = 50;
    private const long OfferSeconds = 30 * TimeSpan.SecondsPerMinute;

    private readonly ListIntegerData _unitOffer;

    public MustHaveGroup(int id)
        : base(id) => _unitOffer = AddData(new ListIntegerData(3));

    /// <summary>The unit's kind and level, with the cards as its quantity; all 0 without an offer.</summary>
    public GameReward OfferUnit =>
        GameReward.CreateUnit(_unitOffer.GetValueAt(0), _unitOffer.GetValueAt(1), _unitOffer.GetValueAt(2));

    public void CheckToCreateNewOffer()
    {
        GameData data = GameData.Instance;
        bool isDue = data.LevelToPlay >= FirstLevel
            && !data.Info.BundlePackTimer.IsRunning
            && CanOffer
            && MathUtils.RandomChance(data.JustWin ? PercentAfterWin : PercentOtherwise, 100);
        if (!isDue || LogicGeneral.CheckHotDeal() is not { } deal)
        {
            return;
        }

        Write(() =>
        {
            StartOffer(OfferSeconds);
            CloseForToday();
            _unitOffer.SetValueAt(0, deal.RewardId);
            _unitOffer.SetValueAt(1, deal.UnitLevel);
            _unitOffer.SetValueAt(2, deal.RewardQuantity);
        });
    }

    /// <summary>Clears the offer; closing it for the day saves the group, the cleared offer with it.</summary>
    public override void OnPurchased()
    {
        _unitOffer.ClearValue();
        base.OnPurchased();
    }

    protected override void ShowPopup(IOfferPopups popups) => popups.ShowMustHave();
}
