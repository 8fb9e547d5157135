namespace Ovanti.Data;

/// <summary>A table of rewards with the weight of each row.</summary>
public sealed class ChestReward(IReadOnlyList<ChestItemReward> rewards)
{
    public IReadOnlyList<ChestItemReward> Rewards { get; } = rewards;

    public IReadOnlyList<int> Ratios { get; } = [.. rewards.Select(row => row.TypeRatio)];
}
