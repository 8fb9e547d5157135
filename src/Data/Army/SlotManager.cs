using System.Collections.Immutable;

namespace Ovanti.Data;

/// <summary>The player's army: the units on the board and those waiting in the barrack.</summary>
public sealed partial class SlotManager : DataGroup
{
    /// <summary>The squares of a board, numbered from 1 in rows from the front.</summary>
    public const int MaxSlot = 25;

    public const int SlotsPerRow = 5;

    /// <summary>How many units the player may put in the barrack; rewards may overfill it.</summary>
    public const int MaxStore = 60;

    private const int RowsOpenAtStart = 3;

    private static readonly ImmutableArray<int> StartingSquares = [2, 4, 8];

    private readonly Roster _board;
    private readonly Roster _barrack;
    private readonly BoolData _barrackUnlocked;

    public SlotManager(int id, BaseUnitDataManager catalogue)
        : base(id)
    {
        _catalogue = catalogue;
        IntegerData totalSlot = AddData(new IntegerData(0));
        IntegerData storeSlot = AddData(new IntegerData(1));
        _board = new Roster(totalSlot, AddData(new DataGroup(2)), catalogue);
        _barrack = new Roster(storeSlot, AddData(new DataGroup(3)), catalogue);
        _barrackUnlocked = AddData(new BoolData(4));
        _specialUnitsUnlocked = AddData(new ListIntegerData(5));
    }

    public IReadOnlyList<SlotData> UnitsInSlot => _board.Units;

    public IReadOnlyList<SlotData> UnitsInBarrack => _barrack.Units;

    public int TotalSlotEquipped => UnitsInSlot.Count;

    public int TotalSlotInBarrack => UnitsInBarrack.Count;

    /// <summary>Whether a unit has ever entered the barrack.</summary>
    public bool BarrackUnlocked => _barrackUnlocked.Value;

    /// <summary>Whether a barrack unit has a match, there or on the board.</summary>
    public bool HasUnitToMergeInBarrack =>
        UnitsInBarrack.Any(unit => CanMergeInsideBarrack(unit) || CanMergeWithUnitAtHome(unit));

    /// <summary>The row, counted from 0, just behind the rearmost unit.</summary>
    public int RowCallSupport => UnitsInSlot.Select(unit => RowOf(unit.SlotId)).DefaultIfEmpty().Max() + 1;

    public bool CanDeployUnit => GetNearestFreeSlot() > 0;

    /// <summary>Every unit that the player owns, those on the board first.</summary>
    internal IEnumerable<SlotData> AllUnits => UnitsInSlot.Concat(UnitsInBarrack);

    /// <summary>The campaign level from which a square may be used.</summary>
    public static int GetSlotLevelRequirement(int slotId)
    {
        if (!IsSquare(slotId))
        {
            return 0;
        }

        bool isOuterColumn = (slotId - 1) % SlotsPerRow is 0 or SlotsPerRow - 1;
        return Constants.SlotToUnlock[isOuterColumn ? ^1 : Math.Max(0, RowOf(slotId) - RowsOpenAtStart + 1)];
    }

    public override void Load()
    {
        base.Load();
        _board.Load();
        _barrack.Load();
        if (!_board.HasRecords)
        {
            Write(() =>
            {
                foreach (int square in StartingSquares)
                {
                    _board.Add(IDs.UnitKnifeman, 1, square);
                }
            });
        }
    }

    /// <summary>Sends to the barrack any unit whose square was lost, or taken while the catalogue lacked it.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        foreach (SlotData unit in _board.Units.FindAll(unit => !HasOwnSquare(unit)))
        {
            MoveUnitToBarrack(unit, force: true);
        }
    }

    /// <summary>The lowest square that is open and free, or 0.</summary>
    public int GetNearestFreeSlot()
    {
        int level = GameData.Instance.LevelToPlay;
        return Enumerable.Range(1, MaxSlot)
            .FirstOrDefault(square => GetSlotLevelRequirement(square) <= level && GetSlotById(square) is null);
    }

    public SlotData GetSlotByIndex(int index) => UnitsInSlot[index];

    public SlotData GetBarrackSlotByIndex(int index) => UnitsInBarrack[index];

    /// <summary>The unit that stands on a square.</summary>
    public SlotData? GetSlotById(int slotId) => _board.Units.Find(unit => unit.SlotId == slotId);

    /// <summary>The first barrack unit of a kind.</summary>
    public SlotData? GetBarrackSlotById(int unitId) => _barrack.Units.Find(unit => unit.UnitId == unitId);

    /// <summary>The highest level at which the player owns a kind, or 0.</summary>
    public int GetMaxLevelOfUnit(int unitId) =>
        AllUnits.Where(unit => unit.UnitId == unitId).Select(unit => unit.UnitLevel).DefaultIfEmpty().Max();

    public bool HasUnit(int unitId) => AllUnits.Any(unit => unit.UnitId == unitId);

    public bool HasUnitRarity(int rarity) => AllUnits.Any(unit => unit.BaseUnitData.Rarity == rarity);

    public bool CanMergeWithUnitAtHome(SlotData record) => UnitsInSlot.Any(record.CanMergeWith);

    public bool CanMergeInsideBarrack(SlotData record) => UnitsInBarrack.Any(record.CanMergeWith);

    private static bool IsSquare(int slotId) => slotId is >= 1 and <= MaxSlot;

    private static int RowOf(int slotId) => (slotId - 1) / SlotsPerRow;

    private bool HasOwnSquare(SlotData unit) => IsSquare(unit.SlotId) && GetSlotById(unit.SlotId) == unit;
}
