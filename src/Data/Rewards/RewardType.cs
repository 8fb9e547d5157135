namespace Ovanti.Data;

/// <summary>What a reward gives. The numbers appear in configuration texts and saves.</summary>
public enum RewardType
{
    None = 0,
    Gold = 1,
    Gem = 2,
    Booster = 3,
    Unit = 4,

    /// <summary>Gold counted in tenths of the current level's pay.</summary>
    GoldLevel = 5,
    UnitChest = 6,

    /// <summary>The mystery chest.</summary>
    CommonChest = 7,
    Trophy = 8,
}
