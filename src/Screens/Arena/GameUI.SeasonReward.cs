/*
 * Turns an unclaimed season result into a chest popup. The gems and the rank are read from the
 * arena first, then the popup is opened, and the arena's record is marked and cleared at the end.
 */
namespace Ovanti.Screens;

public static partial class GameUI
{
    private const int LastPodiumRank = 3;
    private const int LastHonoredRank = 100;

    /// <summary>Pays the last season's reward out of a chest, and says whether one was waiting.</summary>
    public static bool ShowArenaSeasonReward()
    {
        PvpBattleGroup arena = GameData.Instance.PvpBattleGroup;
        if (!arena.HasRewardToClaim)
        {
            return false;
        }

        int rank = arena.LastSeasonUserRank;
        var reward = GameReward.CreateGem(arena.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem));
        // The first match wins: rank 3 gets the golden chest, 4 and 100 the royal one, 101 the
        // wooden one.
        reward.ChestThemeId = rank switch
        {
            <= LastPodiumRank => ChestSkins.GoldenTheme,
            <= LastHonoredRank => ChestSkins.RoyalTheme,
            _ => ChestSkins.WoodenTheme,
        };
        ShowPopupChestReward(reward, idleClaim: true)
            .SetChestTexts($"ARENA: SEASON {arena.LastSeasonId} ENDED", $"FINAL RANK: {rank}");
        // Comes after the popup has its texts, since the season id and rank are read from the same
        // arena object that is cleared next.
        arena.IsRewardClaimed = true;
        arena.ClearCurrentEvent();
        return true;
    }
}
