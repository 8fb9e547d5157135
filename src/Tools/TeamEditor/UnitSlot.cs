/*
 * Draws one soldier's tile with its level in the corner, over a faint well that remains when Show
 * is given no unit.
 */
namespace Ovanti.Tools;

/// <summary>One soldier of a group in the team editor.</summary>
public sealed class UnitSlot : Widget
{
    private const float Side = 76;

    private RarityTile _tile = null!;
    private Label _level = null!;

    internal void Show(BaseUnitData? unit, int level)
    {
        // The tile is hidden rather than emptied, as SetUnit needs a unit's id; the level goes
        // blank with it.
        _tile.Visible = unit is not null;
        _level.Text = unit is null ? "" : $"{level}";
        if (unit is not null)
        {
            _tile.SetUnit(unit.Id, level);
        }
    }

    protected override void Build()
    {
        this.Sized(Side).AddWell(Side - 8, Side - 8).Faded(0.45f);
        _tile = this.AddUnitTile(Side).Hidden();
        _level = this.AddLabel("", Theme.SmallSize).Colored(Theme.GoldText).Docked(Anchor.BottomRight, -4, 0);
    }
}
