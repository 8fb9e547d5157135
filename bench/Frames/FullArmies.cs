namespace Ovanti.Bench;

/// <summary>The largest battle that the boards can hold: nine soldiers on each of fifteen squares a side.</summary>
internal static class FullArmies
{
    public const int Size = 135;

    private const int Level = 80;
    private const int UnitLevel = 9;
    private const int SquadSize = 9;

    public static Action<GameData> Save { get; } = data =>
    {
        data.LevelToPlay = Level;
        SlotManager army = data.SlotManager;
        int[] kinds =
            [.. army.AllVisibleUnits.Where(unit => unit.CountByLevel(UnitLevel) == SquadSize).Select(unit => unit.Id)];
        while (army.CanDeployUnit)
        {
            army.AcquireUnit(IDs.UnitKnifeman, 1);
        }

        foreach ((int i, SlotData unit) in army.UnitsInSlot.Index())
        {
            (unit.UnitId, unit.UnitLevel) = (kinds[i % kinds.Length], UnitLevel);
        }
    };

    /// <summary>Goes to a battle against a copy of the board, and waits for the tap that starts it.</summary>
    public static SoldierManager FaceOff(GameDriver game)
    {
        IEnumerable<UnitGroupData> board = game.Data.SlotManager.UnitsInSlot
            .Select(unit => new UnitGroupData(unit.SlotId, unit.UnitId, unit.UnitLevel));
        GameData.TeamRed = new LevelData { Data = [.. board] };
        return game.EnterBattle().World.Get<SoldierManager>();
    }
}
