/*
 * Turns the counts of waiting milestone chests into rewards, one per call. TakeNext lowers the
 * count but grants nothing, so its caller must grant the chest it gets.
 */
namespace Ovanti.Screens;

/// <summary>Hands out the chests that milestone levels have earned.</summary>
public static class MilestoneChests
{
    private const int FirstRareUnitId = 8;

    /// <summary>Takes one waiting chest, a wooden one first; null when none waits.</summary>
    public static GameReward? TakeNext()
    {
        int[] waiting = GameData.Instance.Chest.MilestoneChests;
        // Finds the lowest kind with a positive count: counts of 0 and 2 give kind 1, a golden
        // chest.
        int kind = Array.FindIndex(waiting, static count => count > 0);
        if (kind < 0)
        {
            return null;
        }

        waiting[kind]--;
        GameReward chest = kind == 0 ? Wooden() : Golden();
        chest.ChestThemeId = kind == 0 ? ChestSkins.WoodenTheme : ChestSkins.RoyalTheme;
        return chest;
    }

    /// <summary>
    /// Until the player has a rare unit, the chest is replaced by one particular unit.
    /// </summary>
    private static GameReward Wooden() => GameData.Instance.SlotManager.HasUnitRarity(IDs.RarityRare)
        ? GameReward.CreateUnitChest(Constants.ChestBonusSmall, Constants.ChestBonusSmallLevel)
        : GameReward.CreateUnit(FirstRareUnitId, 1);

    /// <summary>
    /// Until the player has an epic unit, both ratio arrays put their whole weight on the third
    /// entry.
    /// </summary>
    private static GameReward Golden() => GameData.Instance.SlotManager.HasUnitRarity(IDs.RarityEpic)
        ? GameReward.CreateUnitChest(Constants.ChestBonusBig, Constants.ChestBonusBigLevel)
        : GameReward.CreateUnitChest([0, 0, 100, 0], [0, 0, 1, 0]);
}
