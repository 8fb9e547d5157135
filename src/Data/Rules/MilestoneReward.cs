namespace Ovanti.Data;

/// <summary>The extra that some levels pay.</summary>
public enum MilestoneReward
{
    None = 0,
    Gold = 1,
    Gem = 2,
    WoodenChest = 3,
    GoldenChest = 4,
}
