namespace Ovanti.Data;

/// <summary>One army: a campaign level's enemies, an arena opponent or a team from an editor.</summary>
public sealed class LevelData
{
    /// <summary>A label for authors; it is an army's place in the list that decides its campaign level.</summary>
    public int Level { get; set; }

    public List<UnitGroupData> Data { get; init; } = [];
}
