namespace Ovanti.Online;

/// <summary>What the server offers for a rank or a milestone. Of all that it may name, only gems are paid.</summary>
public sealed class GameBattleEventReward
{
    public int GemValue { get; init; } = -1;

    /// <summary>The reward as a new set outside the saved tree.</summary>
    public RewardSet ToRewardSet()
    {
        var rewards = new RewardSet(0);
        if (GemValue > 0)
        {
            rewards.AddGem(GemValue);
        }

        return rewards;
    }
}
