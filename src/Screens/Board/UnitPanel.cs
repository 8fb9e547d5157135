/*
 * Builds the header shared by the panels that hang over a square, with a level icon, the level
 * number and the unit's name. SetData fills it from the square's unit, and subclasses use
 * PointOver to place themselves on the canvas. Build creates the widgets, so it must have run
 * before SetData.
 */
namespace Ovanti.Screens;

/// <summary>A small panel that hangs over a square and names the unit on it.</summary>
public abstract class UnitPanel : Box
{
    private const int LevelsPerPatch = 3;
    private const int Patches = 3;
    private const float HeaderHeight = 104;

    private Image _levelIcon = null!;
    private Label _unitLevelView = null!;
    private Label _unitNameView = null!;

    public virtual void SetData(UnitSlotPlacement square)
    {
        // An empty square leaves the previous unit's texts and icon in place.
        if (square.SlotData is { } unit)
        {
            _unitNameView.Text = unit.BaseUnitData.Name;
            _unitLevelView.Text = $"{unit.UnitLevel}";
            // Three levels share an icon: 1 to 3 give 1, 4 to 6 give 2, and 7 upwards give 3.
            // Level 10 works out as 9 / 3 + 1 = 4 and is clamped to 3.
            _levelIcon.Sprite = $"i_level_{Math.Clamp(((unit.UnitLevel - 1) / LevelsPerPatch) + 1, 1, Patches)}";
        }
    }

    /// <summary>The place on the canvas of the point at a height over a square.</summary>
    protected static Vector2 PointOver(UnitSlotPlacement square, float height) =>
        UserInterface.Current.WorldToCanvas(Camera.Main!, square.Position with { Y = height });

    protected override void Build()
    {
        Style = Theme.Panel with { Radius = 36, Outline = 5, Lip = 8, Shadow = 8 };
        Widget header = this.Pivoted(Anchor.Bottom).Sized(420, HeaderHeight).AddGroup();
        header.FillingWidth(HeaderHeight).Docked(Anchor.Top, 0, 4);
        _levelIcon = header.AddImage(null, 120).At(Anchor.Left, 44, 4);
        _unitLevelView = _levelIcon.AddLabel("", 52).Colored(Theme.GoldText).At(36, -26);
        _unitNameView = header.AddLabel("", 44).Sized(276, 64).At(52, 0);
        _unitNameView.Wraps = false;
    }
}
