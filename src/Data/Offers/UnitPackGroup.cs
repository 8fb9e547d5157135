namespace Ovanti.Data;

/// <summary>A timed offer of one unit's cards. The game starts none by itself.</summary>
/// <remarks>It lives in memory only: the save does not hold it, so an offer lasts as long as the run.</remarks>
public sealed class UnitPackGroup : DataGroup
{
    public const int NewOffer = 0;
    public const int EvolveOffer = 1;

    private readonly IntegerData _cardId;
    private readonly IntegerData _cardQuantity;
    private readonly ListIntegerData _todayOffered;
    private readonly TimerTask _offerCountDown;
    private readonly ListIntegerData _lastOfferedCardId;
    private readonly ListIntegerData _lastOfferedCardQuantity;
    private readonly BoolData _markCreateNewOffer;
    private readonly BoolData _newUnit;
    private readonly ListIntegerData _purchaseStatus;

    public UnitPackGroup(int id)
        : base(id)
    {
        _cardId = AddData(new IntegerData(0));
        _cardQuantity = AddData(new IntegerData(1));
        _todayOffered = AddData(new ListIntegerData(2));
        _offerCountDown = AddData(TimerTask.CreateTask(3));
        _lastOfferedCardId = AddData(new ListIntegerData(4));
        _lastOfferedCardQuantity = AddData(new ListIntegerData(5));
        _markCreateNewOffer = AddData(new BoolData(6));
        _newUnit = AddData(new BoolData(7));
        _purchaseStatus = AddData(new ListIntegerData(8));
    }

    public bool HasOffer => _offerCountDown.IsRunning && _cardQuantity.Value > 0;

    public long RemainSeconds => _offerCountDown.RemainSeconds;

    public bool IsNewUnit => _newUnit.Value;

    /// <summary>Whether the offer has been shown in this run.</summary>
    public bool ShowEvent { get; set; }

    public BaseUnitData? CardReward => LogicGeneral.GetCard(_cardId.Value);

    /// <summary>The unit on offer; its level is the number of cards.</summary>
    public GameReward Reward => GameReward.CreateUnit(_cardId.Value, _cardQuantity.Value);

    /// <summary>The pack that sells the offer, if the store has one for its rarity.</summary>
    public PurchasePackData? GetPurchasePack()
    {
        IapPackManager packs = GameData.Instance.IapPackManager;
        int rarity = CardReward?.Rarity ?? 0;
        return IsNewUnit
            ? packs.UnitsNew.ElementAtOrDefault(Math.Max(rarity - 1, 0))
            : packs.Units.ElementAtOrDefault(rarity);
    }

    public void OnNewDay()
    {
        _todayOffered.ClearValue();
        _purchaseStatus.SetValueAt(NewOffer, 0);
        _purchaseStatus.SetValueAt(EvolveOffer, 0);
    }

    public void MarkCreateNewOffer() => _markCreateNewOffer.Value = true;

    /// <summary>Offers a rifleman as a new unit, if the catalogue has one.</summary>
    public bool CreateUnitNewOffer()
    {
        if (LogicGeneral.GetCard(IDs.UnitRifleman) is not { } card)
        {
            return false;
        }

        _newUnit.Value = true;
        OnUnitOfferCreated(card, 1);
        return true;
    }

    public void OnUnitOfferCreated(BaseUnitData card, int quantity)
    {
        _offerCountDown.Start(LogicGeneral.CalcUnitPackPromotionSeconds());
        _cardId.Value = card.Id;
        _cardQuantity.Value = quantity;
        _lastOfferedCardId.SetValueAt(card.Rarity, card.Id);
        _lastOfferedCardQuantity.SetValueAt(card.Rarity, quantity);
        if (!_todayOffered.ContainValue(card.Id))
        {
            _todayOffered.AddValue(card.Id);
        }

        _markCreateNewOffer.Value = false;
    }

    public void OnPurchase()
    {
        _cardQuantity.Value = 0;
        _offerCountDown.Stop();
    }
}
