namespace Ovanti.Data;

/// <summary>A saved list of rewards that are owed. Entries are never removed, only emptied.</summary>
public sealed class RewardSet : DataGroup
{
    private readonly IntegerData _totalRewardAdded;
    private readonly DataGroup _rewardBag;

    public RewardSet(int id)
        : base(id)
    {
        _totalRewardAdded = AddData(new IntegerData(0));
        _rewardBag = AddData(new DataGroup(1));
    }

    /// <summary>The number of entries, empty ones included.</summary>
    public int TotalRewards => _rewardBag.Size;

    public bool HasReward => NextRewardNotEmpty is not null;

    public int TotalPackHasReward => Filled.Count;

    public RewardData? NextRewardNotEmpty => Entries.Find(entry => entry.HasReward);

    private List<RewardData> Entries => _rewardBag.GetChildren<RewardData>();

    private List<RewardData> Filled => Entries.FindAll(entry => entry.HasReward);

    public override void Load()
    {
        _rewardBag.Clear();
        base.Load();
        for (int id = 0; id < _totalRewardAdded.Value; id++)
        {
            _rewardBag.AddData(RewardData.CreateGold(id, 0));
        }

        _rewardBag.Load();
    }

    public RewardData? GetRewardByIndex(int index) => _rewardBag.GetDataByIndex<RewardData>(index);

    /// <summary>Appends an entry, whose id must be <see cref="TotalRewards"/>.</summary>
    public RewardData AddReward(RewardData entry)
    {
        _rewardBag.AddData(entry);
        _totalRewardAdded.Value = TotalRewards;
        return entry;
    }

    public RewardData AddReward(RewardType rewardType, int rewardId, int quantity) =>
        AddReward(RewardData.CreateReward(TotalRewards, rewardType, rewardId, quantity));

    public void AddReward(RewardSet other) => other.Filled.ForEach(Append);

    public RewardData AddGold(int quantity) => AddReward(RewardData.CreateGold(TotalRewards, quantity));

    public RewardData AddGem(int quantity) => AddReward(RewardData.CreateGem(TotalRewards, quantity));

    public int GetTotalRewardOfType(RewardType rewardType, int rewardId = RewardData.AnyId) =>
        Matching(rewardType, rewardId).Sum(entry => entry.RewardQuantity);

    public RewardSet ClearReward()
    {
        Entries.ForEach(entry => entry.ClearReward());
        return this;
    }

    /// <summary>Replaces what the set holds with the first entries of another.</summary>
    public RewardSet Copy(RewardSet source, int count = int.MaxValue)
    {
        ClearReward();
        foreach ((int index, RewardData entry) in source.Entries.Take(count).Index())
        {
            (GetRewardByIndex(index) ?? AddGold(0)).CopyReward(entry);
        }

        return this;
    }

    /// <summary>Copies a reward into the first empty entry, or into a new one.</summary>
    public void FillToEmptySlot(RewardData entry)
    {
        if (entry.HasReward)
        {
            (Entries.Find(each => !each.HasReward) ?? AddGold(0)).CopyReward(entry);
        }
    }

    public void FillToEmptySlot(RewardSet other) => other.Entries.ForEach(FillToEmptySlot);

    /// <summary>Adds a reward's quantity to every entry that holds the same thing.</summary>
    public void AddMoreToSlot(RewardData entry)
    {
        int extra = entry.RewardQuantity;
        Matching(entry.RewardType, entry.RewardId).ForEach(each => each.RewardQuantity += extra);
    }

    /// <summary>Gathers each kind of reward in its first entry.</summary>
    public void CompactSet()
    {
        foreach (IGrouping<RewardType, RewardData> kind in Entries.GroupBy(entry => entry.RewardType))
        {
            foreach (RewardData later in kind.Skip(1))
            {
                kind.First().RewardQuantity += later.RewardQuantity;
                later.ClearReward();
            }
        }
    }

    /// <summary>A new set of the entries that hold something, last first.</summary>
    public RewardSet CopyReverse()
    {
        var reversed = new RewardSet(0);
        Enumerable.Reverse(Filled).ToList().ForEach(reversed.Append);
        return reversed;
    }

    public void ScaleReward(float factor) => Entries.ForEach(entry => entry.ScaleReward(factor));

    public override string ToString() => string.Concat(Enumerable.Reverse(Entries).Select(entry => $"{entry} | "));

    private void Append(RewardData entry) => AddGold(0).CopyReward(entry);

    private List<RewardData> Matching(RewardType rewardType, int rewardId) => Filled.FindAll(
        entry => entry.IsRewardType(rewardType) && (rewardId == RewardData.AnyId || entry.RewardId == rewardId));
}
