/*
 * Keeps the shop's stock in saved values: unit kinds, purchase counts, a free item and whether the
 * player has looked. Loading ends in CheckToCreateShop, which restocks if the timer is not running
 * and otherwise only redraws unusable offers. The timer's finish restocks too, and each restock
 * starts the timer again before it draws, so the cycle keeps itself going. Purchase counts go by
 * position in ShopUnits, so both lists are cleared together.
 */
namespace Ovanti.Data;

/// <summary>The shop's unit offers and its free item, which change every six hours.</summary>
public sealed partial class ShopGroup : DataGroup
{
    private readonly ListIntegerData _shopUnitData;
    private readonly ListIntegerData _shopUnitPurchaseCount;
    private readonly IntegerData _shopFreeState;
    private readonly BoolData _clickShopOffer;

    public ShopGroup(int id)
        : base(id)
    {
        _shopUnitData = AddData(new ListIntegerData(0));
        _shopUnitPurchaseCount = AddData(new ListIntegerData(1));
        _shopFreeState = AddData(new IntegerData(2) { SavesAtOnce = true });
        _clickShopOffer = AddData(new BoolData(3));
        ShopRefreshTimer = AddData(TimerTask.CreateTask(4));
        // The recruit values are readonly fields of this same class, so they too must be created
        // in this constructor, under ids of their own.
        _recruitPackAdCount = AddData(new ListIntegerData(5));
        _recruitPackBonusStatus = AddData(new ListIntegerData(6));
        _recruitPackTotalUnits = AddData(new IntegerData(7));
        ShopRefreshTimer.TaskFinishListener = (_, _) => Restock();
    }

    /// <summary>
    /// Stored as a number, so renumbering would change what saved states mean.
    /// </summary>
    private enum FreeItem
    {
        Taken = -1,
        NeverStocked = 0,
        Gold = 1,
        FirstUnit = 2,
    }

    /// <summary>The unit kinds on offer, the commonest first.</summary>
    public IReadOnlyList<int> ShopUnits => _shopUnitData.Values;

    public TimerTask ShopRefreshTimer { get; }

    public long ShopRefreshSeconds => ShopRefreshTimer.RemainSeconds;

    public bool IsShopCoinFree => Free == FreeItem.Gold;

    public bool IsShopCommonFree => Free == FreeItem.FirstUnit;

    /// <summary>Whether the player has seen the current offers.</summary>
    public bool IsClickShopOffer => _clickShopOffer.Value;

    private FreeItem Free
    {
        get => (FreeItem)_shopFreeState.Value;
        set => _shopFreeState.Value = (int)value;
    }

    public override void PostLoad()
    {
        base.PostLoad();
        CheckToCreateShop();
    }

    public void CheckToCreateShop()
    {
        if (!ShopRefreshTimer.IsRunning)
        {
            Restock();
        }
        else if (ShopUnits.Count == 0 || ShopUnits.Any(id => LogicGeneral.GetCard(id) is null))
        {
            // The period is still running, so the timer, the free item and the seen flag stay as
            // they are.
            CreateShopUnit();
        }
    }

    /// <summary>Draws new offers and a new free item, saves and tells the screens.</summary>
    public void OnShopRefresh()
    {
        if (MathUtils.RandomChance(2, 3))
        {
            GameData.Instance.UnitPackGroup.MarkCreateNewOffer();
        }

        Write(() =>
        {
            CreateShopUnit();
            _clickShopOffer.Value = false;
            // The first stocking and an untaken Gold lead to FirstUnit; after FirstUnit or Taken,
            // a coin flip decides.
            Free = Free is FreeItem.NeverStocked or FreeItem.Gold || MathUtils.RandomBoolean()
                ? FreeItem.FirstUnit
                : FreeItem.Gold;
        });
        // Raised after the write, so that listeners find the new stock.
        Events.Instance.Raise(new EventShopRefresh());
    }

    public void CreateShopUnit()
    {
        _shopUnitData.ClearValue();
        _shopUnitPurchaseCount.ClearValue();
        // A rarity without candidates adds nothing, so a position does not tell the rarity.
        LogicGeneral.CalcShopUnit().ForEach(_shopUnitData.AddValue);
    }

    public int GetUnitPurchaseCount(int offer) => _shopUnitPurchaseCount.GetValueAt(offer);

    /// <summary>Counts a purchase; granting the unit saves it.</summary>
    public void OnPurchaseUnit(int offer) => _shopUnitPurchaseCount.SetValueAt(offer, GetUnitPurchaseCount(offer) + 1);

    public void OnAcquireShopFreeItem() => Free = FreeItem.Taken;

    public void OnClickShopOffer() => Write(() => _clickShopOffer.Value = true);

    private void Restock()
    {
        ShopRefreshTimer.Start(LogicGeneral.CalcShopRefreshDuration());
        OnShopRefresh();
    }
}
