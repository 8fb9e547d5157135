using System.Collections.Immutable;

namespace Ovanti.Data;

// These draw a reward and grant nothing: the caller shows it and then acquires it.
public static partial class LogicGeneral
{
    private const int WarCrateSize = 8;

    private static readonly ImmutableArray<int> LegendaryOnly = [0, 0, 0, 100];
    private static readonly ImmutableArray<int> LegendaryAtEitherLevel = [0, 0, 0, 100, 0, 0, 0, 100];

    /// <summary>Draws a row of a table, by its own weights unless others are given, and returns its index.</summary>
    public static int OpenChest(ChestReward chestData, out GameReward? reward, IReadOnlyList<int>? rowWeights = null)
    {
        bool hasBoosters = LevelToPlay >= Constants.BoosterLevelUnlock[0];
        int[] weights =
        [
            .. (rowWeights ?? chestData.Ratios).Zip(
                chestData.Rewards, (weight, row) => hasBoosters || row.RewardType != RewardType.Booster ? weight : 0),
        ];
        int index = weights.RandomChance();
        reward = DrawFrom(chestData.Rewards[index]);
        return index;
    }

    /// <summary>Draws the wheel's reward and returns the sector to stop on; sectors run against the rows.</summary>
    public static int CalcSpinResult(out GameReward? reward)
    {
        ChestReward wheel = Data.Casino.CasinoRewardData;
        int[]? weights = Data.Casino.IsCasinoForceHero
            ? [.. wheel.Rewards.Select(row => row.RewardType == RewardType.Unit ? 100 : 0)]
            : null;
        int index = OpenChest(wheel, out reward, weights);
        Data.Casino.OnSpinReward(wheel.Rewards[index].RewardType);
        return index == 0 ? 0 : wheel.Rewards.Count - index;
    }

    /// <summary>Opens a shop chest. At least every fifth golden one holds a legendary unit.</summary>
    public static GameReward? OpenUnitChest(ChestType chestType)
    {
        if (chestType != ChestType.Golden)
        {
            return CalcUnitReward(Constants.WoodenChestResultRatio, Constants.WoodenChestResultRatioLevel);
        }

        bool isDue = --Data.Chest.GoldChestOpenCountToGetLegend <= 0;
        GameReward? reward = isDue
            ? CalcUnitReward(LegendaryOnly, null)
            : CalcUnitReward(Constants.GoldenChestResultRatio, Constants.GoldenChestResultRatioLevel);
        if (isDue || IsLegendary(reward))
        {
            Data.Chest.GoldChestOpenCountToGetLegend = ChestGroup.GoldChestsPerLegend;
        }

        return reward;
    }

    public static GameReward? OpenRecruitChest(IReadOnlyList<int> unitRatio, IReadOnlyList<int>? levelRatio) =>
        CalcUnitReward(unitRatio, levelRatio, filterUnitByLevel: true);

    /// <summary>A unit kind to show as the best that a table may give.</summary>
    public static BaseUnitData? CalcTopPrize(ChestReward chestData)
    {
        if (chestData.Rewards.FirstOrDefault(row => row.RewardType == RewardType.Unit) is { } unitRow)
        {
            IEnumerable<BaseUnitData> reached = Data.SlotManager.AllVisibleUnits.Where(u => UnlocksBy(u, LevelToPlay));
            GameReward? prize = FilterRarity(unitRow.RewardRatio, null, LevelToPlay, units: reached)
                ?? FilterRarity(unitRow.RewardRatio, null, NoLevelLimit);
            if (prize is not null)
            {
                return GetCard(prize.RewardId);
            }
        }

        return FilterRarity(IDs.RarityEpic, NoLevelLimit) is { Count: > 0 } epics ? epics.Random() : null;
    }

    /// <summary>Draws a booster by weights; the first slot is always in the draw, the rest once unlocked.</summary>
    public static GameReward CalcBoosterReward(IReadOnlyList<int> rewardRatio, int quantity)
    {
        int[] weights =
        [
            .. rewardRatio.Select(
                (weight, slot) => slot == 0 || LevelToPlay >= Constants.BoosterLevelUnlock[slot] ? weight : 0),
        ];
        return GameReward.CreateBooster(weights.RandomChance(), quantity);
    }

    /// <summary>Draws a war crate's eight units, at least one of them legendary.</summary>
    public static List<GameReward> CalcWarCrateRewards()
    {
        List<GameReward?> rewards = [];
        while (rewards.Count < WarCrateSize - 1)
        {
            rewards.Add(CalcUnitReward(Constants.WarCrateChestResultRatio, Constants.WarCrateChestResultRatioLevel));
        }

        rewards.Add(rewards.Exists(IsLegendary)
            ? CalcUnitReward(Constants.WarCrateChestResultRatio, null)
            : CalcUnitReward(LegendaryAtEitherLevel, Constants.WarCrateChestResultRatioLevel));
        return [.. rewards.OfType<GameReward>()];
    }

    private static GameReward? DrawFrom(ChestItemReward row)
    {
        return row.RewardType switch
        {
            RewardType.Gold => GameReward.CreateGold(DrawAmount()),
            RewardType.Gem => GameReward.CreateGem(DrawAmount()),
            RewardType.GoldLevel => GameReward.CreateGoldLevel(DrawAmount()),
            RewardType.Booster => CalcBoosterReward(row.RewardRatio, 1),
            RewardType.Unit => OpenRecruitChest(row.RewardRatio, row.RewardQuantity),
            _ => null,
        };

        int DrawAmount() => row.RewardQuantity[row.RewardRatio.RandomChance()];
    }

    private static bool IsLegendary(GameReward? reward) =>
        reward is not null && GetCard(reward.RewardId)?.Rarity == IDs.RarityLegendary;
}
