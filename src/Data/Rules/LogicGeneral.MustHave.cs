namespace Ovanti.Data;

public static partial class LogicGeneral
{
    private const int MostCardsOffered = 10;

    public static UnitNeed GetNeed(int id)
    {
        int[] levels =
        [
            .. Data.SlotManager.AllUnits
                .Where(unit => unit.UnitId == id && unit.UnitLevel < Constants.RedMaxLevel)
                .Select(unit => unit.UnitLevel),
        ];
        int highest = levels.DefaultIfEmpty().Max();
        return new UnitNeed(id, highest, CardsIn(highest + 1) - levels.Sum(CardsIn));
    }

    /// <summary>Picks a kind on the board that is a few cards short of a level; the quantity is those cards.</summary>
    public static GameReward? CheckHotDeal()
    {
        UnitNeed[] deals =
        [
            .. Data.SlotManager.UnitsInSlot
                .Select(unit => GetNeed(unit.UnitId))
                .Distinct()
                .Where(need => CalcDealOdds(need) is > 0 and int odds && MathUtils.RandomChance(1, odds)),
        ];
        if (deals.Length == 0)
        {
            return null;
        }

        UnitNeed deal = deals.Random();
        return GameReward.CreateUnit(deal.UnitId, deal.Level, deal.Missing);
    }

    /// <summary>Hands out one to ten level-1 cards already merged, the highest unit first.</summary>
    public static List<GameReward> CalcMustHaveReward(int id, int cardQuantity)
    {
        List<GameReward> rewards = [];
        for (int left = cardQuantity; left is > 0 and <= MostCardsOffered; left -= CardsIn(rewards[^1].UnitLevel))
        {
            rewards.Add(GameReward.CreateUnit(id, int.Log2(left) + 1));
        }

        return rewards;
    }

    private static int CardsIn(int unitLevel) => 1 << (unitLevel - 1);

    // One chance in this many, or 0 for never: the more cards are missing, the higher the unit must be.
    private static int CalcDealOdds(UnitNeed need) => (GetCard(need.UnitId)?.Rarity, need.Level, need.Missing) switch
    {
        (IDs.RarityCommon, > 4, >= 3 and <= 5) => 1,
        (IDs.RarityCommon, > 5, >= 6 and <= 10) => 2,
        (IDs.RarityRare, > 3, 2 or 3) => 1,
        (IDs.RarityRare, > 4, 4 or 5) => 2,
        (IDs.RarityRare, > 5, >= 6 and <= 9) => 3,
        (IDs.RarityEpic, > 2, 1 or 2) => 1,
        (IDs.RarityEpic, > 3, >= 3 and <= 5) => 2,
        (IDs.RarityEpic, > 4, >= 6 and <= 8) => 3,
        (IDs.RarityLegendary, > 1, 1 or 2) => 1,
        (IDs.RarityLegendary, > 2, 3 or 4) => 2,
        (IDs.RarityLegendary, > 3, 5 or 6) => 3,
        _ => 0,
    };
}
