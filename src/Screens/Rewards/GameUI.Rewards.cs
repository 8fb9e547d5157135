/*
 * Opens the reward popups and hands them what they are to show. ShowPopupReward sends chests to
 * the chest popup and anything else to the plain list, whose SetReward grants the rewards as it
 * lists them. ShowArenaSeasonReward turns the last season's result into a themed gem chest and
 * then marks it claimed.
 */
namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <summary>
    /// Both limits are inclusive: rank 3 still gets the golden chest and rank 100 the royal one.
    /// </summary>
    private const int LastPodiumRank = 3;
    private const int LastHonoredRank = 100;

    /// <summary>Grants rewards and lists them.</summary>
    public static PopupReward ShowPopupRewardSimple(params IReadOnlyList<GameReward> rewards) =>
        ShowPopUp<PopupReward>().SetReward(rewards);

    /// <summary>Grants and shows one reward, opening it first if it is a chest.</summary>
    public static void ShowPopupReward(GameReward reward)
    {
        ManagerAudio.Sound(SoundData.Key.RewardClaim);
        if (reward.IsChest)
        {
            ShowPopupChestReward(reward);
        }
        else
        {
            ShowPopupRewardSimple(reward);
        }
    }

    /// <inheritdoc cref="PopupChestReward.SetData(GameReward, bool, Action?, bool)"/>
    public static PopupChestReward ShowPopupChestReward(
        GameReward reward, bool ignoreOpenPhase = false, Action? hideCallback = null, bool idleClaim = false)
    {
        var popup = ShowPopUp<PopupChestReward>();
        popup.SetData(reward, ignoreOpenPhase, hideCallback, idleClaim);
        return popup;
    }

    public static void ShowRecruitCampOpen(GameReward reward, ShopRecruitItem item) =>
        ShowPopUp<PopupChestReward>().SetData(reward, item);

    public static PopupChestShopReward ShowPopupChestShopReward() => ShowPopUp<PopupChestShopReward>();

    public static PopupMysteryChest ShowMysteryChest() => ShowPopUp<PopupMysteryChest>();

    public static PopupDailyGift ShowDailyGift() => ShowPopUp<PopupDailyGift>();

    /// <summary>Pays the last season's reward out of a chest, and says whether one was waiting.</summary>
    public static bool ShowArenaSeasonReward()
    {
        PvpBattleGroup arena = GameData.Instance.PvpBattleGroup;
        // With nothing to claim, the arena's data is left as it was.
        if (!arena.HasRewardToClaim)
        {
            return false;
        }

        int rank = arena.LastSeasonUserRank;
        // Only the gems in the season's reward are added up and paid here.
        var reward = GameReward.CreateGem(arena.LastSeasonReward.GetTotalRewardOfType(RewardType.Gem));
        // The arms are tried in order, so the narrower limit has to stand first: rank 2 is golden,
        // 50 royal and 101 wooden.
        reward.ChestThemeId = rank switch
        {
            <= LastPodiumRank => ChestSkins.GoldenTheme,
            <= LastHonoredRank => ChestSkins.RoyalTheme,
            _ => ChestSkins.WoodenTheme,
        };
        ShowPopupChestReward(reward, idleClaim: true)
            .SetChestTexts($"ARENA: SEASON {arena.LastSeasonId} ENDED", $"FINAL RANK: {rank}");
        // The rank, gem total and season number have been read by now, so the event can be cleared
        // without losing what the popup shows.
        arena.IsRewardClaimed = true;
        arena.ClearCurrentEvent();
        return true;
    }
}
