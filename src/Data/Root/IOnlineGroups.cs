namespace Ovanti.Data;

/// <summary>Makes the parts of the save that speak to servers, which the rules cannot see.</summary>
/// <remarks>Each is asked for once, while <see cref="GameData.Instance"/> is being built and before it loads.</remarks>
public interface IOnlineGroups
{
    DataGroup CreateUserData(int id);

    /// <summary>Makes the arena's group, which must also be an <see cref="IArenaGroup"/>.</summary>
    DataGroup CreatePvpBattleGroup(int id, ChestReward questRewards);

    /// <summary>Makes the cloud backup's own tree, over the save's count of backups.</summary>
    DataGroup CreateBackUpData(IntegerData recordData);
}
