namespace Ovanti.Data;

/// <summary>A reward on its way to its counter, as a swarm of icons.</summary>
public sealed class FlyingEvent(float amount, Vector2 pos, RewardType type)
{
    private const int MostExtraIcons = 5;

    public float OriginalValue { get; } = amount;

    /// <summary>Where on the screen the icons set out.</summary>
    public Vector2 Pos { get; } = pos;

    public RewardType Type { get; } = type;

    /// <summary>How many icons fly.</summary>
    public int Value { get; } = FewestIcons(type, amount) + World.Current.CosmeticRandom.Range(0, MostExtraIcons + 1);

    private static int FewestIcons(RewardType type, float amount) => (type, amount) switch
    {
        (RewardType.Gem, > 1500) => 20,
        (RewardType.Gem, > 250) or (RewardType.Gold, _) => 15,
        (RewardType.Gem, >= 100) => 10,
        _ => 5,
    };
}
