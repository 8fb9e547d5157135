/*
 * Opens the popups and views that hand out rewards, with contents chosen here instead of drawn by
 * play. Much of the work is timing: chests and flying rewards are animated, so the seconds that a
 * helper lets pass decide which stage is seen. Saves supply what must have happened earlier, such
 * as recruits bought or gifts claimed, and the methods set the rest before opening a view.
 */
namespace Ovanti.Driver;

/// <summary>Rewards, chests, the recruit camp, the daily gift and the missions.</summary>
internal sealed class RewardShowcases : IShowcaseSource
{
    /// <summary>
    /// Shared by the burst and the unit entries, which open the same reward and differ only in how
    /// long they wait.
    /// </summary>
    private const int LegendaryUnit = 21;

    /// <summary>
    /// The gift entries count days already claimed: after six, the seventh is on show. The crate
    /// entry adds its own step after Saves.Veteran, so its counter is the last thing set.
    /// </summary>
    public IEnumerable<Showcase> Showcases =>
    [
        new("reward-money", _ => GameUI.ShowPopupRewardSimple(GameReward.CreateGem(10), GameReward.CreateGold(2_240))),
        new("reward-unit", _ => GameUI.ShowPopupReward(GameReward.CreateUnit(8, 3))),
        new("reward-booster", _ => GameUI.ShowPopupReward(GameReward.CreateBooster(BoosterGroup.BoosterMedKit, 1))),
        new("reward-flight", ShowFlight),
        new("chest-rattle", game => OpenChest(game, GameReward.CreateUnit(8, 1), seconds: 0.72f)),
        new("chest-burst", game => OpenChest(game, GameReward.CreateUnit(LegendaryUnit, 2), seconds: 1.15f)),
        new("chest-unit", game => OpenChest(game, GameReward.CreateUnit(LegendaryUnit, 2), seconds: 2)),
        new("chest-gems", game => OpenChest(game, GameReward.CreateGem(1_500), seconds: 2)),
        new("chest-claim", ShowWaitingChest),
        new("chest-crate", OpenCrate) { Save = Saves.Veteran + (data => data.Chest.GoldChestOpenCountToGetLegend = 1) },
        new("chest-mystery", game => game.After(() => GameUI.ShowMysteryChest(), seconds: 0.5f)),
        new("chest-war-crate", OpenWarCrate),
        new("recruit", _ => GameUI.Open<RecruitCamp>()),
        new("recruit-bonus", _ => GameUI.Open<RecruitCamp>()) { Save = Saves.AtLevel(80) + Saves.WithRecruits(57) },
        new("recruit-tip", game => game.After(() => GameUI.Open<RecruitCamp>()).Tap("BonusChest")),
        new("recruit-opened", game => game.After(() => GameUI.Open<RecruitCamp>()).Tap("Recruit1").Wait(0.6f)),
        new("gift-first-day", _ => GameUI.ShowDailyGift()),
        new("gift-last-day", _ => GameUI.ShowDailyGift()) { Save = Saves.Veteran + Saves.WithGiftsClaimed(6) },
        new("gift-claimed", game => game.After(() => GameUI.ShowDailyGift()).Tap("Claim").Wait(2))
        {
            Save = Saves.Veteran + Saves.WithGiftsClaimed(3),
        },
        new("missions", ShowMissions),
        new("missions-none", _ => GameUI.Open<DailyMissionView>()),
    ];

    private static void ShowFlight(GameDriver game)
    {
        game.After(() => GameUI.Open<RecruitCamp>(), seconds: 0.5f);
        // The camp has been open for half a second when the gold sets off, and 0.45 seconds later
        // it is still to be caught on its way.
        game.After(() => RewardFx.Instance.ShowRewardFx(GameReward.CreateGold(9_000)), seconds: 0.45f);
    }

    private static void OpenChest(GameDriver game, GameReward content, float seconds)
    {
        // The theme travels with the reward, so it must be set before the popup takes it.
        content.ChestThemeId = ChestSkins.GoldenTheme;
        // The seconds pick the stage: 0.72 for the rattle, 1.15 for the burst and 2 for the
        // content.
        game.After(() => GameUI.ShowPopupChestReward(content), seconds);
    }

    private static void ShowWaitingChest(GameDriver game)
    {
        var gems = GameReward.CreateGem(500);
        gems.ChestThemeId = ChestSkins.RoyalTheme;
        // The popup is left waiting for a claim, and its texts are set on the object that the call
        // returns.
        GameUI.ShowPopupChestReward(gems, idleClaim: true).SetChestTexts("ARENA: SEASON 12 ENDED", "FINAL RANK: 37");
        game.Wait(0.5f);
    }

    private static void OpenCrate(GameDriver game)
    {
        // Here the popup is shown first and given its chest and reward afterwards through SetData,
        // unlike OpenChest.
        GameUI.ShowPopupChestShopReward().SetData(ChestType.Golden, GameReward.CreateUnit(6, 2));
        game.Wait(2.2f);
    }

    private static void OpenWarCrate(GameDriver game)
    {
        // The contents come from the game's own calculation, so they are not fixed here as in the
        // other chests.
        GameUI.ShowPopUp<PopupWarCrateReward>().SetData(LogicGeneral.CalcWarCrateRewards());
        game.Wait(4);
    }

    private static void ShowMissions(GameDriver game)
    {
        DailyQuestManager missions = game.Data.DailyQuestManager;
        missions.CreateQuest();
        // Two missions are claimed but only the reward at index 0 is taken, so the list mixes
        // different states. The quests must be created first, at least two of them, and the view
        // opens last to show the outcome.
        missions.QuestManager.Quests[0].Claim();
        missions.QuestManager.Quests[1].Claim();
        missions.ClaimSingleQuestReward(0);
        GameUI.Open<DailyMissionView>();
    }
}
