namespace Ovanti.Tools;

/// <summary>One square of the team editor's board: up to four soldiers of one kind and level.</summary>
public sealed class UnitSlotGroup : QButton
{
    public const int MostSlots = 4;

    /// <summary>Where the soldiers stand, for each count from one.</summary>
    private static readonly Vector2[][] Formations =
    [
        [new(0, 0)],
        [new(-40, 0), new(40, 0)],
        [new(0, 40), new(-40, -40), new(40, -40)],
        [new(-40, -40), new(40, -40), new(-40, 40), new(40, 40)],
    ];

    private UnitSlot[] _slots = [];

    public BaseUnitData? UnitData { get; private set; }

    public int UnitLevel { get; private set; } = 1;

    /// <summary>The number of soldiers, of whom no more than four are shown.</summary>
    public int Team { get; private set; }

    internal void SetUnit(BaseUnitData? unit, int level)
    {
        (UnitData, UnitLevel) = (unit, level);
        Array.ForEach(_slots, slot => slot.Show(unit, level));
    }

    internal void SetTeam(int count)
    {
        Team = count;
        Vector2[] places = count > 0 ? Formations[Math.Min(count, MostSlots) - 1] : [];
        for (int i = 0; i < _slots.Length; i++)
        {
            _slots[i].Visible = i < places.Length;
            _slots[i].Position = places.ElementAtOrDefault(i);
        }
    }

    internal void Clear()
    {
        SetTeam(MostSlots);
        SetUnit(null, UnitLevel);
    }

    protected override void Build()
    {
        base.Build();
        Face.Style = Theme.Plate;
        _slots = [.. Enumerable.Range(0, MostSlots).Select(_ => Body.Add<UnitSlot>())];
        Clear();
    }
}
