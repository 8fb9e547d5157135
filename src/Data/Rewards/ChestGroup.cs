namespace Ovanti.Data;

/// <summary>What the chests remember: the run to a certain legendary unit, and the chests still owed.</summary>
public sealed class ChestGroup : DataGroup
{
    public const int GoldChestsPerLegend = 5;

    private readonly IntegerData _goldChestOpenCountToGetLegend;

    public ChestGroup(int id, ChestReward mythChestData)
        : base(id)
    {
        _goldChestOpenCountToGetLegend = AddData(new IntegerData(0, GoldChestsPerLegend));
        MythChestData = mythChestData;
    }

    /// <summary>The golden shop chests left until one must hold a legendary unit.</summary>
    public int GoldChestOpenCountToGetLegend
    {
        get => _goldChestOpenCountToGetLegend.Value;
        set => _goldChestOpenCountToGetLegend.Value = value;
    }

    /// <summary>The mystery chest's table.</summary>
    public ChestReward MythChestData { get; }

    /// <summary>The wooden and the golden milestone chests won in this run and not yet opened.</summary>
    public int[] MilestoneChests { get; } = new int[2];

    /// <summary>Draws what a mystery chest holds, without granting it.</summary>
    public GameReward? OpenMythChest()
    {
        LogicGeneral.OpenChest(MythChestData, out var reward);
        return reward;
    }
}
