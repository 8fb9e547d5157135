namespace Ovanti.Screens;

/// <summary>One square of the board: its floor, the unit on it, and the soldiers who stand for that unit.</summary>
public sealed partial class UnitSlotPlacement : Component
{
    private const float FloorDepth = 0.02f;

    private static readonly Color OpenColor = Color.Black.WithAlpha(60 / 255f);
    private static readonly Color LockedColor = Color.Black.WithAlpha(30 / 255f);
    private static readonly Color HighlightColor = Color.White.WithAlpha(128 / 255f);

    /// <summary>The outline of a square that holds a unit, which parts its squad from the squads beside it.</summary>
    private static readonly Color HeldColor = new(0.72f, 0.9f, 1);

    private readonly Decal _floor;
    private readonly Decal _border;
    private readonly Color _chalkColor;

    private UnitSlotPlacement(int slotId, Decal floor, Decal border) =>
        (SlotId, _floor, _border, _chalkColor) = (slotId, floor, border, border.Color);

    public int SlotId { get; }

    public SlotData? SlotData { get; private set; }

    /// <summary>Whether the campaign has come far enough for the square to be used.</summary>
    public bool IsOpen => GameData.Instance.LevelToPlay >= SlotManager.GetSlotLevelRequirement(SlotId);

    /// <summary>Whether the pointer counts here. Only the merge lesson turns it off.</summary>
    public bool Interactive { get; set; } = true;

    public bool IsHighlighted => _floor.Color == HighlightColor;

    /// <summary>The light that says the unit has a match. It goes where the unit goes.</summary>
    public MergeHint? HighlightFx
    {
        get;
        set
        {
            field = value;
            value?.Transform.Position = Position;
        }
    }

    public Vector3 Position => Transform.Position;

    public static UnitSlotPlacement Create(SceneObject board, int slotId)
    {
        SceneObject square = board.AddChild($"Square{slotId}");
        square.Layer = OvanGameLayer.LayerUnitSlotPlacement;
        square.Transform.LocalPosition = Formation.CenterOf(slotId, blueTeam: true);
        square.Add(new BoxCollider(new Vector3(Formation.SquareSize, FloorDepth, Formation.SquareSize)));
        (Decal floor, Decal border) = (Effects.BoardSquare(), Effects.BoardSquareBorder());
        square.AddChild(floor.SceneObject);
        square.AddChild(border.SceneObject);
        return square.Add(new UnitSlotPlacement(slotId, floor, border));
    }

    public bool CanMergeWith(SlotData? unit) => unit is not null && SlotData?.CanMergeWith(unit) == true;

    /// <summary>Lights the floor and its whole outline, which still shows round the feet of a squad that covers it.</summary>
    public void Highlight() => (_floor.Color, _border.Color) = (HighlightColor, Color.White);

    /// <summary>Gives the floor its resting look: open or locked, held or free.</summary>
    public void Unhighlight()
    {
        (_floor.Color, _border.Color) = (IsOpen ? OpenColor : LockedColor, SlotData is null ? _chalkColor : HeldColor);
        _border.Enabled = IsOpen;
    }

    /// <summary>Exchanges units with another square, which may be empty. Saving is left to the caller.</summary>
    public void SwapUnits(UnitSlotPlacement other)
    {
        (SlotData, other.SlotData) = (other.SlotData, SlotData);
        (HighlightFx, other.HighlightFx) = (other.HighlightFx, HighlightFx);
        (_units, other._units) = (other._units, _units);
        Receive();
        other.Receive();
    }

    private void Receive()
    {
        SlotData?.SlotId = SlotId;
        if (!IsHighlighted)
        {
            Unhighlight();
        }

        foreach ((Soldier soldier, _) in _units)
        {
            (soldier.BoardRow, soldier.BoardColumn) = (Formation.RowOf(SlotId), Formation.ColumnOf(SlotId));
        }

        BackToPosition();
    }
}
