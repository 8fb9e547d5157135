namespace Ovanti.Data;

/// <summary>Hears of what the player claims and buys. A world may provide one.</summary>
public interface IEconomyAnalytics
{
    void OnClaimDailyReward(int retention);

    void OnPurchaseIap(string package);

    /// <summary>A normal slot of a quest track was claimed.</summary>
    void QuestCompleted(int slotIndex);
}
