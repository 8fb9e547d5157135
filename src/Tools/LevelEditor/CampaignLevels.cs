namespace Ovanti.Tools;

/// <summary>The campaign's armies as the editor lays them out: each on the enemy's grid, in one wave.</summary>
/// <remarks>Their own side stays empty, since the player brings it; a designer places one to test a level.</remarks>
public static class CampaignLevels
{
    public static List<Level> From(IEnumerable<LevelData> campaign) => [.. campaign.Select(FromArmy)];

    private static Level FromArmy(LevelData army) =>
        new() { ListWave = [new Wave { ListObject = [.. army.Data.Select(OnGrid)] }] };

    private static PlacedObject OnGrid(UnitGroupData group)
    {
        (int posX, int posY) = EditorGrid.CellOf(group.GroupId);
        Vector2 place = EditorGrid.PlaceOf(isEnemy: true, posX, posY);
        return new PlacedObject
        {
            Type = SlotLibrary.TypeUnit,
            Id = group.UnitId,
            Lv = group.Level,
            PosX = posX,
            PosY = posY,
            X = place.X,
            Y = place.Y,
            IsEnemy = true,
        };
    }
}

/// <summary>
/// Present in the world of a run that was asked to open the level editor on the campaign: an empty level store is
/// first filled with the campaign's levels.
/// </summary>
public sealed class CampaignInEditor;
