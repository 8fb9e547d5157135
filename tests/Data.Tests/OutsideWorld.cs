/*
 * Records calls made by the game rules so that tests can assert on them afterwards. Notifications
 * become short texts in Heard, in call order, and rewards shown to the player go to Shown. The
 * groups it creates carry no behaviour beyond the arena's notes.
 */
namespace Ovanti.Data.Tests;

/// <summary>Stands in for the layers above the rules, and notes what they are told.</summary>
public sealed class OutsideWorld : IOnlineGroups, IEconomyAnalytics, IOfferPopups
{
    /// <summary>
    /// Tests compare these texts literally, and the daily gift test finds its notes by the first
    /// letter, g, so another text starting with g would mislead it.
    /// </summary>
    public List<string> Heard { get; } = [];

    public List<GameReward> Shown { get; } = [];

    public DataGroup CreateUserData(int id) => new(id);

    /// <summary>
    /// The arena writes to the same list, which lets a test check its notes in order with the
    /// others.
    /// </summary>
    public DataGroup CreatePvpBattleGroup(int id, ChestReward questRewards) => new Arena(id, Heard);

    public DataGroup CreateBackUpData(IntegerData recordData) => new(0);

    public void OnLevelPlayed(int level) => Heard.Add($"played {level}");

    public void UsePowerup(string boostName) => Heard.Add($"booster {boostName}");

    public void OnClaimDailyReward(int retention) => Heard.Add($"gift {retention}");

    public void OnPurchaseIap(string package) => Heard.Add($"bought {package}");

    public void QuestCompleted(int slotIndex) => Heard.Add($"slot {slotIndex}");

    public void ShowWarCrate() => Heard.Add("war crate");

    public void ShowMustHave() => Heard.Add("must have");

    public void ShowWarCrateReward(IReadOnlyList<GameReward> rewards) => Shown.AddRange(rewards);

    /// <summary>
    /// The chest goes first because the bundle test reads its ratios from the first entry.
    /// </summary>
    public void ShowBundleChest(GameReward chest, IReadOnlyList<GameReward> granted) =>
        Shown.AddRange([chest, .. granted]);

    private sealed class Arena(int id, List<string> heard) : DataGroup(id), IArenaGroup
    {
        public void OnNewDay() => heard.Add("arena day");

        public void OnPurchaseBattlePass() => heard.Add("battle pass");
    }
}
