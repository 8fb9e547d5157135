namespace Ovanti.Data;

/// <summary>Every pack that the store sells. Only the gem packs remember being bought.</summary>
public sealed class IapPackManager : DataGroup
{
    private const float SmallSpend = 2;

    private readonly List<PurchasePackData> _all;
    private readonly List<PurchasePackData> _units = [];
    private readonly List<PurchasePackData> _unitsNew = [];

    public IapPackManager(int id, IReadOnlyList<IapPackJson> records)
        : base(id)
    {
        _all = [.. records.Select(record => new PurchasePackData(record))];
        Gems = InGroup(IDs.IapGroupGem);
        Bundle = InGroup(IDs.IapGroupBundle);
        Others = InGroup(IDs.IapGroupOther);
        MustHave = InGroup(IDs.IapGroupMustHave);

        DataGroup gemGroup = AddData(new DataGroup(0));
        foreach (PurchasePackData pack in Gems)
        {
            gemGroup.AddData(pack);
        }
    }

    public IReadOnlyList<PurchasePackData> All => _all;

    public IReadOnlyList<PurchasePackData> Gems { get; }

    public IReadOnlyList<PurchasePackData> Bundle { get; }

    public IReadOnlyList<PurchasePackData> Others { get; }

    public IReadOnlyList<PurchasePackData> MustHave { get; }

    /// <summary>The packs of a unit-card offer, at the index of their rarity. The catalogue lists none.</summary>
    public IReadOnlyList<PurchasePackData> Units => _units;

    /// <summary>The packs of a new-unit offer, by rarity from common. The catalogue lists none.</summary>
    public IReadOnlyList<PurchasePackData> UnitsNew => _unitsNew;

    public void AddUnitPack(PurchasePackData pack) => AddPack(_units, pack);

    public void AddUnitNewPack(PurchasePackData pack) => AddPack(_unitsNew, pack);

    public PurchasePackData? GetPack(int packId) => All.FirstOrDefault(pack => pack.Id == packId);

    /// <summary>Whether a gem pack other than the smallest is on sale.</summary>
    public bool HasGemPackForSaleEvent() => Gems.Skip(1).Any(pack => pack.HasGemPackForSaleEvent(checkJustEnd: false));

    /// <summary>The place in <see cref="Gems"/> of an unbought pack that suits what the player spends, or -1.</summary>
    public int CalcFirstPurchasePack()
    {
        int[] preference = GameData.Instance.Info.IapPurchasedQuantity <= SmallSpend ? [0, 1, 2] : [1, 0, 2];
        return preference.FirstOrDefault(place => Gems[place].PurchaseCount <= 0, -1);
    }

    private void AddPack(List<PurchasePackData> list, PurchasePackData pack)
    {
        list.Add(pack);
        _all.Add(pack);
    }

    private PurchasePackData[] InGroup(int group) => [.. All.Where(pack => pack.BaseData.Group == group)];
}
