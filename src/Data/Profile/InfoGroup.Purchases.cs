namespace Ovanti.Data;

public sealed partial class InfoGroup
{
    private readonly ProtectedFloatData _totalPurchaseQuantity;
    private readonly IntegerData _firstPurchaseRewardState;
    private readonly IntegerData _firstVipPurchaseRewardState;
    private readonly BoolData _disableAdForToday;

    public TimerTask BundlePackTimer { get; }

    /// <summary>Whether a bundle has been offered today.</summary>
    public BoolData ShowBundlePack { get; }

    /// <summary>Which bundle the timer belongs to, or -1.</summary>
    public IntegerData BundleCountingDown { get; }

    /// <summary>By bundle: 1 once it is bought.</summary>
    public ListIntegerData BundlePackPurchaseStatus { get; }

    public BoolData IsSubscribed { get; }

    /// <summary>Whether today's gift for subscribers has been taken.</summary>
    public BoolData AcquireDailyVipPack { get; }

    public ListIntegerData PurchasedUnits { get; }

    public WarCrateGroup WarCrateGroup { get; }

    public MustHaveGroup MustHaveGroup { get; }

    /// <summary>The catalogue prices of all the packs ever granted.</summary>
    public float IapPurchasedQuantity => _totalPurchaseQuantity.Value;

    public bool IsAnyPackPurchased => IapPurchasedQuantity > 0;

    /// <summary>A purchase keeps interstitial ads away for the rest of the day.</summary>
    public bool IsDisableAdForToday => _disableAdForToday.Value;

    /// <summary>Setting it saves at once.</summary>
    public BonusState FirstPurchaseRewardState
    {
        get => (BonusState)_firstPurchaseRewardState.Value;
        set => _firstPurchaseRewardState.Value = (int)value;
    }

    /// <summary>Setting it saves at once.</summary>
    public BonusState FirstVipPurchaseRewardState
    {
        get => (BonusState)_firstVipPurchaseRewardState.Value;
        set => _firstVipPurchaseRewardState.Value = (int)value;
    }

    public void OnPurchase(PurchasePackData pack) => Write(() =>
    {
        _disableAdForToday.Value = true;
        _totalPurchaseQuantity.AddValue(pack.Price);
        Earn(_firstPurchaseRewardState);
        if (pack.Id == IDs.IapPackVip)
        {
            Earn(_firstVipPurchaseRewardState);
            GameData.Instance.ServerSubscribeStatus = true;
            IsSubscribed.Value = true;
        }
    });

    private static void Earn(IntegerData state)
    {
        if (state.Value == (int)BonusState.None)
        {
            state.Value = (int)BonusState.Earned;
        }
    }
}
