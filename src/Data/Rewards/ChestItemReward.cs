namespace Ovanti.Data;

/// <summary>One row of a reward table: the wheel, the mystery chest or the arena's track.</summary>
public sealed record ChestItemReward
{
    public RewardType RewardType { get; init; }

    /// <summary>The row's weight in its table.</summary>
    public int TypeRatio { get; init; }

    /// <summary>The sprite that shows the row.</summary>
    public string Icon { get; init; } = "";

    /// <summary>The amounts to draw from or, for a unit, the level of each weight.</summary>
    public IReadOnlyList<int> RewardQuantity { get; init; } = [];

    /// <summary>The weights of the amounts, of a unit's rarities or of the booster slots.</summary>
    public IReadOnlyList<int> RewardRatio { get; init; } = [];

    /// <summary>On a track: the points that the row takes, counted from the claim before.</summary>
    public int Quest { get; init; }

    /// <summary>On a track: not 0 for a row that needs the battle pass.</summary>
    public int Pass { get; init; }
}
