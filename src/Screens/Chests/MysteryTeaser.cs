namespace Ovanti.Screens;

/// <summary>Chooses the top prize that a mystery chest shows before it is opened.</summary>
public static class MysteryTeaser
{
    private const int TopGems = 100;
    private const int GemsOverGoldPercent = 25;

    private static readonly int[] UnitWeights = [150, 100, 50, 0];

    /// <param name="drawn">What the chest holds.</param>
    public static GameReward For(GameReward? drawn) => drawn switch
    {
        null => GameReward.CreateUnit(LogicGeneral.CalcTopPrize(GameData.Instance.Chest.MythChestData)!.Id, 1),
        { IsUnit: true } => Flattered(drawn),
        { PaidIn: Currency.Gold } when MathUtils.Random(0, 100) < GemsOverGoldPercent => GameReward.CreateGem(TopGems),
        { PaidIn: Currency.Gem } when drawn.RewardQuantity >= TopGems || MathUtils.RandomBoolean() =>
            GameReward.CreateGem(TopGems),
        _ => Flattered(LogicGeneral.CalcUnitReward(UnitWeights, null)!),
    };

    /// <summary>The same unit, half the time at level 2 if it is below that and not an epic.</summary>
    private static GameReward Flattered(GameReward unit)
    {
        bool isRaised = unit.Rarity != IDs.RarityEpic && unit.UnitLevel <= 1 && MathUtils.RandomBoolean();
        return GameReward.CreateUnit(unit.RewardId, isRaised ? 2 : unit.UnitLevel);
    }
}
