/*
 * Creates the concrete groups behind the DataGroup type and passes economy events straight on to
 * QAnalyticsManager. The groups' types must match the casts in OnlineData, which throw on any
 * other.
 */
namespace Ovanti.Online;

/// <summary>Joins the account, the arena and the backup to the save, and the economy to the analytics.</summary>
public sealed class OnlineGroups : IOnlineGroups, IEconomyAnalytics
{
    public DataGroup CreateUserData(int id) => new UserData(id);

    public DataGroup CreatePvpBattleGroup(int id, ChestReward questRewards) =>
        PvpBattleGroup.CreateData(id, questRewards);

    /// <summary>
    /// The record is handed in here, whereas QCloudSave passes null for its temporary copy.
    /// </summary>
    public DataGroup CreateBackUpData(IntegerData recordData) => new BackUpData(recordData);

    public void OnLevelPlayed(int level) => QAnalyticsManager.OnLevelPlayed(level);

    public void UsePowerup(string boostName) => QAnalyticsManager.UsePowerup(boostName);

    public void OnClaimDailyReward(int retention) => QAnalyticsManager.OnClaimDailyReward(retention);

    public void OnPurchaseIap(string package) => QAnalyticsManager.OnPurchaseIap(package);

    public void QuestCompleted(int slotIndex) => QAnalyticsManager.QuestCompleted(slotIndex);
}
