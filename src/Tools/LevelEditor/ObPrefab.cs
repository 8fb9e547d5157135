/*
 * Holds one unit's type, id, side, level and cell, and draws itself from them. Set fills the
 * marker and benches it, InitPos or a drag puts it on a cell, and ToRecord turns its state into a
 * PlacedObject. InitPos and LeaveGrid change the cell and Position together, so that the two
 * agree. The marker does not look for others on its cell; a listener to Dropped can do so with
 * SharesCellWith.
 */
namespace Ovanti.Tools;

/// <summary>The marker of one unit in the level editor, which is dragged from cell to cell.</summary>
public sealed class ObPrefab : Widget
{
    private const int OffGrid = -100;

    private int _type;
    private int _posX;
    private int _posY;
    private NumberField _ebLevel = null!;
    private Box _card = null!;
    private Image _image = null!;
    private Label _unitName = null!;

    /// <summary>Raised when a drag ends.</summary>
    internal event Action<ObPrefab>? Dropped;

    /// <summary>Raised when the marker is removed or its level is edited.</summary>
    internal event Action? Changed;

    public int Id { get; private set; }

    public bool IsEnemy { get; private set; }

    public bool IsOnGrid => _posX >= 0;

    public int Level => _ebLevel.Value;

    /// <summary>Shows a unit, off the grid.</summary>
    internal void Set(string name, int type, int id, int level, bool isEnemy)
    {
        (_unitName.Text, _type, Id, _ebLevel.Value, IsEnemy) = (name, type, id, level, isEnemy);
        // Runs after the assignment because it redraws, and the icon is chosen by the new Id and
        // Level.
        LeaveGrid();
    }

    /// <summary>Puts the marker on the nearest cell that exists.</summary>
    internal void InitPos(int posX, int posY)
    {
        (_posX, _posY) = (Math.Clamp(posX, 0, EditorGrid.MaxX), Math.Clamp(posY, 0, EditorGrid.MaxY));
        // IsEnemy must be settled by now, as it picks the half of the field: cell (0, 0) lies at x
        // = 160 for the enemy and -160 for the other side, with y = -256 for both.
        Position = EditorGrid.PlaceOf(IsEnemy, _posX, _posY);
        Refresh();
    }

    internal void LeaveGrid()
    {
        _posX = _posY = OffGrid;
        Position = EditorGrid.Bench;
        Refresh();
    }

    internal bool SharesCellWith(ObPrefab other) =>
        other != this && (other.IsEnemy, other._posX, other._posY) == (IsEnemy, _posX, _posY);

    internal PlacedObject ToRecord() => new()
    {
        Type = _type,
        Id = Id,
        Lv = Level,
        PosX = _posX,
        PosY = _posY,
        X = Position.X,
        Y = Position.Y,
        IsEnemy = IsEnemy,
    };

    protected override void Build()
    {
        // The bottom pivot makes Position the middle of the bottom edge, the point that
        // EditorGrid.PlaceOf returns.
        this.Sized(EditorGrid.CellSide).Pivoted(Anchor.Bottom);
        _card = Add<Box>().Filling();
        _image = Add<Image>().Filling(6, 2, 6, 10);
        _unitName = this.AddLabel("", Label.SmallestFontSize).Filling(6);

        PointerArea grip = Add<PointerArea>("Grip").Filling();
        grip.DragStarted += BringToFront;
        grip.Dragged += _ => FollowPointer();
        grip.DragEnded += () => Dropped?.Invoke(this);

        TextField level = this.AddTextField("Unit level", 96).Scaled(0.58f).At(Anchor.BottomLeft, 28, 22);
        _ebLevel = new NumberField(level, digits: 2, least: 1);
        _ebLevel.Edited += OnChanged;
        this.AddIconButton("Remove", Tone.Gray, "icon_close", Remove).Scaled(0.34f).At(Anchor.TopRight, -15, -15);
    }

    private void FollowPointer()
    {
        Vector2 point = UserInterface.Current.Pointer - Parent!.CanvasPosition;
        (int posX, int posY) = EditorGrid.CellAt(point);
        // CellAt drops the sign of x, so the side is read from the point itself, and before
        // InitPos uses it. A point at (300, 0) gives column 200 / 128 = 1 and row 256 / 128 = 2 on
        // the enemy's side.
        IsEnemy = point.X > 0;
        InitPos(posX, posY);
    }

    private void Remove()
    {
        // The marker only hides itself; a listener to Changed can tell by Visible that it was
        // removed.
        Visible = false;
        OnChanged();
    }

    private void OnChanged()
    {
        Refresh();
        Changed?.Invoke();
    }

    private void Refresh()
    {
        _card.Style = Theme.Card(!IsOnGrid ? Tone.Gold : IsEnemy ? Tone.Red : Tone.Blue);
        _image.Sprite = AssetCollection.Instance.GetUnitIcon(Id, Level);
        // The name stands in for the picture when there is no icon for this unit and level.
        _unitName.Visible = _image.Sprite is null;
    }
}
