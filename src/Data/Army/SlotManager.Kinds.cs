namespace Ovanti.Data;

public sealed partial class SlotManager
{
    private const int NoUnit = -1;

    private readonly BaseUnitDataManager _catalogue;
    private readonly ListIntegerData _specialUnitsUnlocked;
    private int _unannouncedUnlock = NoUnit;

    public IReadOnlyList<BaseUnitData> AllVisibleUnits => _catalogue.AllVisibleUnits;

    /// <summary>How many visible kinds the player owns.</summary>
    public int TotalUnitsUnlocked => AllVisibleUnits.Count(unit => HasUnit(unit.Id));

    public BaseUnitData? BaseUnitData(int unitId) => _catalogue.Find(unitId);

    /// <summary>The visible kinds that are unlocked in one way.</summary>
    public IReadOnlyList<BaseUnitData> Filter(int unlockType) =>
        [.. AllVisibleUnits.Where(unit => unit.UnlockType == unlockType)];

    /// <summary>The kind that unlocks on reaching a level, or -1.</summary>
    public int UnitUnlockThisLevel(int level) =>
        Filter(IDs.UnlockByLevel).FirstOrDefault(unit => unit.UnlockValue == level)?.Id ?? NoUnit;

    /// <summary>Whether the player owns the kind or has won it in the arena.</summary>
    public bool IsUnitUnlocked(int unitId) => HasUnit(unitId) || _specialUnitsUnlocked.ContainValue(unitId);

    /// <summary>The soldiers on one square; none for a kind that the catalogue lacks.</summary>
    public int GetMaxUnitASlot(int unitId, int level) => BaseUnitData(unitId)?.CountByLevel(level) ?? 0;

    public UnitData? CreateUnitData(int unitId, int level) =>
        CreateUnitData(unitId, level, GameData.Instance.LevelToPlay, enemy: false);

    public UnitData? CreateUnitData(int unitId, int level, int levelToPlay, bool enemy) =>
        _catalogue.CreateUnit(unitId, level, levelToPlay, enemy);

    /// <summary>Unlocks the easiest kind that a season's rank earns. Saving is left to the caller.</summary>
    public void CheckUnitUnlockedInArena(int userRank)
    {
        BaseUnitData? earned = Filter(IDs.UnlockByArenaRank)
            .Where(unit => unit.UnlockValue >= userRank && !IsUnitUnlocked(unit.Id))
            .MaxBy(unit => unit.UnlockValue);
        if (earned is not null)
        {
            _specialUnitsUnlocked.AddValue(earned.Id);
            _unannouncedUnlock = earned.Id;
        }
    }

    /// <summary>Hands over, once, the kind last won in the arena; -1 when there is none to announce.</summary>
    public int PopSpecialUnitUnlocked()
    {
        int unitId = _unannouncedUnlock;
        _unannouncedUnlock = NoUnit;
        return unitId;
    }
}
