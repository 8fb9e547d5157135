using System.Globalization;

namespace Ovanti.Data;

/// <summary>A saved note of a reward that is owed. It grants nothing itself.</summary>
public sealed class RewardData : DataGroup
{
    /// <summary>The id of a currency, and in a search any id.</summary>
    public const int AnyId = -1;

    private readonly IntegerData _rewardType;
    private readonly IntegerData _rewardId;
    private readonly IntegerData _rewardQuantity;

    private RewardData(int id)
        : base(id)
    {
        _rewardType = AddData(new IntegerData(0));
        _rewardId = AddData(new IntegerData(1));
        _rewardQuantity = AddData(new IntegerData(2));
    }

    public RewardType RewardType => (RewardType)_rewardType.Value;

    public int RewardId => _rewardId.Value;

    public int RewardQuantity
    {
        get => _rewardQuantity.Value;
        set => _rewardQuantity.Value = value;
    }

    /// <summary>Not saved.</summary>
    public bool IsBonus { get; private set; }

    public bool HasReward => RewardQuantity > 0;

    public static RewardData CreateReward(int id, RewardType rewardType, int rewardId, int quantity)
    {
        // A load starts each entry as gold, so a kind or id of 0 must be written although it is the default.
        var entry = new RewardData(id);
        entry.SetDataChanged(true);
        return entry.SetReward(rewardType, rewardId, quantity);
    }

    public static RewardData CreateGold(int id, int quantity) => CreateReward(id, RewardType.Gold, AnyId, quantity);

    public static RewardData CreateGem(int id, int quantity) => CreateReward(id, RewardType.Gem, AnyId, quantity);

    public RewardData SetReward(RewardType rewardType, int rewardId, int quantity, bool isBonus = false)
    {
        _rewardType.Value = (int)rewardType;
        _rewardId.Value = rewardId;
        RewardQuantity = quantity;
        IsBonus = isBonus;
        return this;
    }

    /// <summary>Takes the kind, the id and the quantity from three numbers.</summary>
    public RewardData FromV3(int x, int y, int z) => SetReward((RewardType)x, y, z);

    /// <summary>The same, with a fourth number that marks a bonus unless it is 0.</summary>
    public RewardData FromV4(int x, int y, int z, int w) => SetReward((RewardType)x, y, z, w != 0);

    public void ClearReward() => SetReward(RewardType.None, 0, 0);

    public RewardData CopyReward(RewardData other) =>
        SetReward(other.RewardType, other.RewardId, other.RewardQuantity, other.IsBonus);

    public RewardData MakeCopy() => CreateGold(Id, 0).CopyReward(this);

    public bool IsRewardType(RewardType rewardType) => RewardType == rewardType;

    /// <summary>Whether the other entry is of the same kind; ids are not compared.</summary>
    public bool IsSameItem(RewardData other) => IsRewardType(other.RewardType);

    public void ScaleReward(float factor) => RewardQuantity = (int)MathF.Round(RewardQuantity * factor);

    public override string ToString() =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)RewardType}, {RewardId}, {RewardQuantity}");
}
