namespace Ovanti.Bench;

/// <summary>
/// Two full boards on which every sound of the battle is heard: on each side the kinds whose attacks and skills have
/// sounds of their own, and the squares left over filled with nine-soldier squads, so that they fight in a crowd.
/// </summary>
internal static class SoundArmies
{
    private const int Level = 80;
    private const int UnitLevel = 9;

    /// <summary>
    /// Knifeman, rifleman, shotgunner, bomber, assault, jetpack, dog, engineer; giant, minigunner, flamethrower, nurse,
    /// sniper, viking, tesla.
    /// </summary>
    private static readonly int[] Blue = [1, 2, 3, 4, 7, 9, 14, 26, 8, 11, 13, 18, 22, 24, 30];

    /// <summary>
    /// Miner, guard, marine, knifeman, rifleman, shotgunner, bomber, assault, jetpack; bazooka, bulletproof, jeep,
    /// tank, motorcycle, executioner.
    /// </summary>
    private static readonly int[] Red = [5, 10, 12, 1, 2, 3, 4, 7, 9, 16, 17, 19, 20, 28, 29];

    /// <summary>The blue board, and two of each booster.</summary>
    public static Action<GameData> Save { get; } = data =>
    {
        data.LevelToPlay = Level;
        SlotManager army = data.SlotManager;
        while (army.CanDeployUnit)
        {
            army.AcquireUnit(IDs.UnitKnifeman, 1);
        }

        foreach ((int i, SlotData unit) in army.UnitsInSlot.Index())
        {
            (unit.UnitId, unit.UnitLevel) = (Blue[i % Blue.Length], UnitLevel);
        }

        Saves.WithBoosters(2, 2, 2)(data);
    };

    /// <summary>Sets the red board for the next battle, square for square against the blue one.</summary>
    public static void SetEnemy(GameData data)
    {
        GameData.TeamRed = new LevelData
        {
            Data = [.. data.SlotManager.UnitsInSlot.Index()
                .Select(square => new UnitGroupData(square.Item.SlotId, Red[square.Index % Red.Length], UnitLevel))],
        };
    }
}
