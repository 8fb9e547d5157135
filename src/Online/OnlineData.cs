/*
 * Gives GameData typed access to nodes that it holds as plain DataGroup, by casting on each read.
 */
namespace Ovanti.Online;

/// <summary>The online groups of the save, by their own types.</summary>
public static class OnlineData
{
    extension(GameData data)
    {
        public UserData UserData => Typed<UserData>(data.AccountNode);

        public PvpBattleGroup PvpBattleGroup => Typed<PvpBattleGroup>(data.ArenaNode);

        public BackUpData BackUpData => Typed<BackUpData>(data.BackUpNode);
    }

    /// <summary>
    /// A missing node and one of another type both throw here.
    /// </summary>
    private static T Typed<T>(DataGroup? node)
        where T : DataGroup =>
        node as T ?? throw new InvalidOperationException($"The save was loaded without {nameof(OnlineGroups)}.");
}
