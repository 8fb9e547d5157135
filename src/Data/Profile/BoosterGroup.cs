namespace Ovanti.Data;

/// <summary>The stock of the three battle boosters. A change reaches the store with the next save.</summary>
public sealed class BoosterGroup : DataGroup
{
    public const int BoosterSupport = 0;
    public const int BoosterMedKit = 1;
    public const int BoosterBomb = 2;
    public const int TotalBoosterSlots = 3;

    /// <summary>The stock of a slot that has never been filled.</summary>
    public const int Locked = -1;

    private readonly ListIntegerData _boosterQuantity;

    public BoosterGroup(int id)
        : base(id) => _boosterQuantity = AddData(new ListIntegerData(0, Locked));

    public static int GetBoosterLoadingTimeAtStart(int slot) => Constants.BoosterStartCd[slot];

    public int GetBoosterQuantityAtSlot(int slot) => _boosterQuantity.GetValueAt(slot);

    /// <summary>Spends one and returns the seconds until the slot may be used again.</summary>
    public int OnBoosterUsed(int slot)
    {
        _boosterQuantity.SetValueAt(slot, Math.Max(0, GetBoosterQuantityAtSlot(slot) - 1));
        return Constants.BoosterUseCd[slot];
    }

    /// <summary>Adds to a slot's stock, which unlocks it.</summary>
    public void AddBooster(int slot, int quantity) =>
        _boosterQuantity.SetValueAt(slot, Math.Max(0, GetBoosterQuantityAtSlot(slot)) + quantity);
}
