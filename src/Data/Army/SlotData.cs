namespace Ovanti.Data;

/// <summary>One unit that the player owns. A record is never deleted, only emptied and used again.</summary>
public sealed class SlotData : DataGroup
{
    private readonly BaseUnitDataManager _catalogue;
    private readonly IntegerData _unitId;
    private readonly IntegerData _unitLevel;
    private readonly IntegerData _slotId;

    internal SlotData(int id, BaseUnitDataManager catalogue)
        : base(id)
    {
        _catalogue = catalogue;
        _unitId = AddData(new IntegerData(0));
        _unitLevel = AddData(new IntegerData(1));
        _slotId = AddData(new IntegerData(2));
    }

    /// <summary>The unit's kind, or 0 in an empty record.</summary>
    public int UnitId
    {
        get => _unitId.Value;
        set => _unitId.Value = value;
    }

    public int UnitLevel
    {
        get => _unitLevel.Value;
        set => _unitLevel.Value = value;
    }

    /// <summary>On the board, the square from 1 to 25; in the barrack, a number that no other record has.</summary>
    public int SlotId
    {
        get => _slotId.Value;
        set => _slotId.Value = value;
    }

    /// <summary>The unit's kind. Every record on the board or in the barrack has one.</summary>
    public BaseUnitData BaseUnitData =>
        _catalogue.Find(UnitId) ?? throw new InvalidOperationException($"The catalogue has no unit {UnitId}.");

    public bool IsEmpty => UnitId <= 0;

    public bool IsMaxLevel => UnitLevel >= LogicGeneral.CalcBlueUnitMaxLevel();

    /// <summary>Whether the other record is a second unit of the same kind and level, below the level cap.</summary>
    public bool CanMergeWith(SlotData other) =>
        other != this && !IsEmpty && UnitId == other.UnitId && UnitLevel == other.UnitLevel && !IsMaxLevel;

    public void Reset() => (SlotId, UnitLevel, UnitId) = (0, 0, 0);
}
