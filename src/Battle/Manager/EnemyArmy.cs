namespace Ovanti.Battle;

/// <summary>The strength of armies, and how the enemy keeps growing once the authored levels run out.</summary>
internal static class EnemyArmy
{
    public static int Strength(IEnumerable<UnitGroupData> groups) => groups.Sum(Strength);

    /// <summary>A copy of the army, raised level by level until it gains the strength or tops out.</summary>
    public static List<UnitGroupData> Raise(IEnumerable<UnitGroupData> groups, int addedStrength)
    {
        List<UnitGroupData> army = [.. groups];
        for (int gained = 0; gained < addedStrength && army.Count > 0;)
        {
            int index = Math.Max(0, army.FindIndex(group => IsWeaker(group, army[0])));
            UnitGroupData pick = army[index];
            if (pick.Level >= Constants.RedMaxLevel)
            {
                break;
            }

            army[index] = LogicGeneral.CreateGroupData(pick.UnitId, pick.Level + 1, pick.GroupId);
            gained += Strength(army[index]) - Strength(pick);
        }

        return army;
    }

    private static bool IsWeaker(UnitGroupData group, UnitGroupData other) =>
        group.Level < other.Level || (group.Level == other.Level && Rarity(group) < Rarity(other));

    private static int Strength(UnitGroupData group) => LogicGeneral.CalcUnitStrength(Rarity(group), group.Level);

    private static int Rarity(UnitGroupData group) => LogicGeneral.GetCard(group.UnitId)?.Rarity ?? IDs.RarityCommon;
}
