/*
 * Picks a prize from the drawn reward, often the same one but sometimes raised by chance: 30 gems
 * may show as 30 or 100, and a level 1 unit as level 2. With nothing drawn it shows the table's
 * top prize.
 */
namespace Ovanti.Screens;

/// <summary>Chooses the top prize that the wheel shows before it is spun.</summary>
public static class WheelTeaser
{
    private const int TopGems = 100;

    private static readonly int[] UnitWeights = [1, 1, 1, 0];

    /// <param name="drawn">What the first spin will give.</param>
    public static GameReward For(GameReward? drawn) => drawn switch
    {
        null => GameReward.CreateUnit(LogicGeneral.CalcTopPrize(GameData.Instance.Casino.CasinoRewardData)!.Id, 1),
        { PaidIn: Currency.Gem } => GameReward.CreateGem(
            drawn.RewardQuantity < TopGems && MathUtils.RandomBoolean() ? TopGems : drawn.RewardQuantity),
        { IsUnit: true } => GameReward.CreateUnit(
            drawn.RewardId, drawn.UnitLevel <= 1 && MathUtils.RandomBoolean() ? 2 : drawn.UnitLevel),
        _ => SomeUnit(),
    };

    private static GameReward SomeUnit()
    {
        GameReward unit = LogicGeneral.CalcUnitReward(UnitWeights, null)!;
        // An epic unit stays at level 1; others may show level 2.
        return GameReward.CreateUnit(unit.RewardId, unit.Rarity != IDs.RarityEpic && MathUtils.RandomBoolean() ? 2 : 1);
    }
}
