namespace Ovanti.Bench;

/// <summary>
/// Two full boards, one the mirror of the other, on which every sound of the battle is heard: every kind whose attacks
/// and skills have a sound of their own, the tough ones in front and the shooters behind, so that an even fight
/// thins out to its last soldiers.
/// </summary>
internal static class SoundArmies
{
    private const int Level = 80;
    private const int UnitLevel = 9;

    /// <summary>
    /// Square by square, row by row from the front: giant, viking, executioner; tank, shotgunner, assault;
    /// minigunner, flamethrower, nurse; rifleman, jetpack, bazooka; tesla, sniper, bulletproof.
    /// </summary>
    private static readonly int[] Board = [8, 24, 29, 20, 3, 7, 11, 13, 18, 2, 9, 16, 30, 22, 17];

    /// <summary>The board, and two of each booster.</summary>
    public static Action<GameData> Save { get; } = data =>
    {
        data.LevelToPlay = Level;
        SlotManager army = data.SlotManager;
        while (army.CanDeployUnit)
        {
            army.AcquireUnit(IDs.UnitKnifeman, 1);
        }

        foreach ((int i, SlotData unit) in army.UnitsInSlot.OrderBy(unit => unit.SlotId).Index())
        {
            (unit.UnitId, unit.UnitLevel) = (Board[i % Board.Length], UnitLevel);
        }

        Saves.WithBoosters(2, 2, 2)(data);
    };

    /// <summary>Sets the red board for the next battle: the blue one.</summary>
    public static void SetEnemy(GameData data) => GameData.TeamRed = new LevelData
    {
        Data = [.. data.SlotManager.UnitsInSlot
            .Select(unit => new UnitGroupData(unit.SlotId, unit.UnitId, unit.UnitLevel))],
    };
}
