namespace Ovanti.Data;

/// <summary>Hears of what the player plays, claims and buys. A world may provide one.</summary>
public interface IEconomyAnalytics
{
    /// <summary>A campaign battle was begun, or begun again.</summary>
    void OnLevelPlayed(int level);

    /// <summary>A booster was used in battle, by its name in the reports.</summary>
    void UsePowerup(string boostName);

    void OnClaimDailyReward(int retention);

    void OnPurchaseIap(string package);

    /// <summary>A normal slot of a quest track was claimed.</summary>
    void QuestCompleted(int slotIndex);
}
