namespace Ovanti.Data;

public static partial class LogicGeneral
{
    private const int LastHalfHpLevel = 4;
    private const int LastReducedHpLevel = 9;
    private const int LastHalfDamageLevel = 5;
    private const int LastReducedDamageLevel = 10;
    private const float BaseStrength = 100;
    private const float StrengthPerRarity = 1.5f;
    private const float PowerPerRarity = 1.1f;

    public static int CalcUnitHp(int hp, int levelToPlay, bool enemy) => enemy ? CalcEnemyHp(hp, levelToPlay) : hp;

    public static int CalcEnemyHp(int hp, int levelToPlay) =>
        Weaken(hp, levelToPlay, LastHalfHpLevel, LastReducedHpLevel);

    public static int CalcUnitDamage(int damage, int levelToPlay, bool enemy) =>
        enemy ? CalcEnemyDamage(damage, levelToPlay) : damage;

    public static int CalcEnemyDamage(int damage, int levelToPlay) =>
        Weaken(damage, levelToPlay, LastHalfDamageLevel, LastReducedDamageLevel);

    /// <summary>What one square adds to its army's strength: 100 for a new common, doubling with each level.</summary>
    public static int CalcUnitStrength(int rarity, int unitLevel) =>
        (int)MathF.Round(MathF.Pow(2, unitLevel - 1) * BaseStrength * MathF.Pow(StrengthPerRarity, rarity - 1));

    /// <summary>A key that sorts units from the least to the most impressive.</summary>
    public static float CalcUnitPower(int rarity, int level) => ((rarity - 1) * PowerPerRarity) + level;

    /// <summary>The level of the soldiers and effects that boosters bring.</summary>
    public static int CalcBoosterLevel(int levelToPlay) =>
        Math.Max(1, Constants.BoosterLv.TakeWhile(threshold => threshold < levelToPlay).Count());

    public static UnitGroupData CreateGroupData(int unitId, int unitLevel, int groupId) =>
        new(groupId, unitId, unitLevel);

    private static int Weaken(int value, int levelToPlay, int lastAtHalf, int lastAtThreeQuarters)
    {
        if (levelToPlay > lastAtThreeQuarters)
        {
            return value;
        }

        return (int)Math.Round(value * (levelToPlay <= lastAtHalf ? 0.5 : 0.75));
    }
}
