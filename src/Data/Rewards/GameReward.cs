namespace Ovanti.Data;

/// <summary>One thing that a level, chest, spin, gift or pack gives.</summary>
public sealed class GameReward(RewardType rewardType, int rewardQuantity)
{
    public RewardType RewardType { get; } = rewardType;

    /// <summary>The kind of a unit or the slot of a booster.</summary>
    public int RewardId { get; init; }

    public int RewardQuantity { get; set; } = rewardQuantity;

    public int UnitLevel { get; init; }

    /// <summary>A unit chest's weights.</summary>
    public IReadOnlyList<int> IdRatio { get; init; } = [];

    /// <summary>The unit level of each of a unit chest's weights.</summary>
    public IReadOnlyList<int> LevelRatio { get; init; } = [];

    /// <summary>The look of the chest that it is shown in.</summary>
    public int ChestThemeId { get; set; }

    /// <summary>The amount that would be granted now.</summary>
    public int RealQuantity => RewardType == RewardType.GoldLevel
        ? LogicGeneral.CalcLevelReward(GameData.Instance.LevelToPlay) * RewardQuantity / LogicGeneral.OneLevelReward
        : RewardQuantity;

    public static GameReward CreateGold(int quantity) => new(RewardType.Gold, quantity);

    public static GameReward CreateGem(int quantity) => new(RewardType.Gem, quantity);

    /// <summary>Gold that grows with the campaign; ten is one level's pay.</summary>
    public static GameReward CreateGoldLevel(int quantity) => new(RewardType.GoldLevel, quantity);

    public static GameReward CreateTrophy(int quantity) => new(RewardType.Trophy, quantity);

    public static GameReward CreateBooster(int boosterId, int quantity) =>
        new(RewardType.Booster, quantity) { RewardId = boosterId };

    /// <summary>A unit. The quantity is for show: one is granted whatever it says.</summary>
    public static GameReward CreateUnit(int unitId, int level, int quantity = 1) =>
        new(RewardType.Unit, quantity) { RewardId = unitId, UnitLevel = level };

    public static GameReward CreateUnitChest(IReadOnlyList<int> rarityRatio, IReadOnlyList<int> levelRatio) =>
        new(RewardType.UnitChest, 1) { IdRatio = rarityRatio, LevelRatio = levelRatio, ChestThemeId = 1 };

    /// <summary>Multiplies the quantity; a factor below 2 changes nothing.</summary>
    public GameReward Scale(int factor)
    {
        RewardQuantity *= Math.Max(1, factor);
        return this;
    }

    /// <summary>Grants the reward and saves everything. A chest grants nothing until it is opened.</summary>
    public void Acquire()
    {
        GameData data = GameData.Instance;
        data.Write(() =>
        {
            switch (RewardType)
            {
                case RewardType.Gold or RewardType.GoldLevel:
                    data.Info.CurrentGold += RealQuantity;
                    break;
                case RewardType.Gem:
                    data.Info.CurrentGem += RealQuantity;
                    break;
                case RewardType.Booster:
                    data.BoosterGroup.AddBooster(RewardId, RealQuantity);
                    break;
                case RewardType.Unit:
                    data.SlotManager.AcquireUnit(RewardId, UnitLevel);
                    break;
            }
        });
    }
}
