namespace Ovanti.Server;

/// <summary>Tells possible armies from impossible ones, and weighs them as the campaign does.</summary>
internal sealed class ArmyRules(BaseUnitDataManager catalogue)
{
    public static readonly int MaxLevel = Constants.BlueMaxLevel.Length;

    /// <summary>Refuses all but known kinds, at levels that exist, each on a square of its own.</summary>
    public Army Check(string text)
    {
        List<UnitGroupData> groups = [];
        foreach (UnitGroupData? group in ArmyText.Read(text))
        {
            if (group is not { GroupId: >= 1 and <= SlotManager.MaxSlot, Level: >= 1 }
                || group.Level > MaxLevel
                || catalogue.Find(group.UnitId) is null
                || groups.Exists(other => other.GroupId == group.GroupId))
            {
                throw new RefusedException("No player can have that army.");
            }

            groups.Add(group);
        }

        return Weigh(groups);
    }

    public Army Weigh(IReadOnlyList<UnitGroupData> groups) => new(
        ArmyText.Write(groups),
        groups.Sum(group => LogicGeneral.CalcUnitStrength(catalogue.Find(group.UnitId)!.Rarity, group.Level)));
}
