namespace Ovanti.Tools;

/// <summary>The pictures of the things that can be placed, by type and id.</summary>
public sealed class SlotLibrary(IReadOnlyList<Slot> objects, IReadOnlyList<Slot> units)
{
    public const int TypeObject = 0;
    public const int TypeUnit = 1;

    public Slot? GetObject(int id) => objects.FirstOrDefault(slot => slot.Id == id);

    public Slot? GetUnit(int id) => units.FirstOrDefault(slot => slot.Id == id);
}

/// <summary>The picture of one thing that can be placed.</summary>
public sealed record Slot(int Id, Sprite Sprite);

/// <summary>What a button of the palette adds to the wave.</summary>
internal sealed record AddEvent(int Type, int Id);
