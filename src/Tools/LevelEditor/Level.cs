namespace Ovanti.Tools;

/// <summary>A level as the editor keeps it: both armies, in waves.</summary>
public sealed class Level
{
    /// <summary>The designer's own note of how hard it is.</summary>
    public int Difficult { get; set; }

    public List<Wave> ListWave { get; init; } = [new()];

    /// <summary>One side's units of all the waves as an army; null if it has none.</summary>
    public LevelData? ExportTeam(bool isEnemy)
    {
        List<UnitGroupData> groups =
        [
            .. ListWave.SelectMany(wave => wave.ListObject)
                .Where(placed => placed.IsEnemy == isEnemy)
                .Select(placed =>
                    new UnitGroupData(EditorGrid.GroupId(placed.PosX, placed.PosY), placed.Id, placed.Lv)),
        ];
        return groups.Count > 0 ? new LevelData { Data = groups } : null;
    }
}

/// <summary>The units that the editor shows together.</summary>
public sealed class Wave
{
    public List<PlacedObject> ListObject { get; set; } = [];
}
