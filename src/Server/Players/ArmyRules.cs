namespace Ovanti.Server;

/// <summary>Tells possible armies from impossible ones, and weighs them as the campaign does.</summary>
internal sealed class ArmyRules(BaseUnitDataManager catalogue)
{
    public static readonly int MaxLevel = Constants.BlueMaxLevel.Length;

    public IReadOnlyList<int> VisibleKinds { get; } = [.. catalogue.AllVisibleUnits.Select(unit => unit.Id)];

    /// <summary>
    /// Refuses all but kinds that a player can own, at levels that merging reaches by the player's level, each on a
    /// square of its own that the board has opened by then.
    /// </summary>
    public Army Check(string text, int levelToPlay)
    {
        int maxLevel = LogicGeneral.CalcBlueUnitMaxLevel(levelToPlay);
        List<UnitGroupData> groups = [];
        foreach (UnitGroupData? group in ArmyText.Read(text))
        {
            if (group is not { GroupId: >= 1 and <= SlotManager.MaxSlot, Level: >= 1 }
                || group.Level > maxLevel
                || SlotManager.GetSlotLevelRequirement(group.GroupId) > levelToPlay
                || catalogue.Find(group.UnitId) is not { Visible: true }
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
