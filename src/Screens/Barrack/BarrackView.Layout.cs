/*
 * Lays out the barrack screen: a scrolled grid of units on the left, and on the right the selected
 * unit above the buttons that act on it. Build creates the frame and side panel and leaves the
 * grid to BuildGrid, which sets up one pool for units and one for empty cells. Both pools add to
 * the same grid, so units and blanks share its columns.
 */
namespace Ovanti.Screens;

public sealed partial class BarrackView
{
    /// <summary>An empty cell only marks a place, and recedes behind the units.</summary>
    private const float EmptyCellAlpha = 0.55f;

    private Label _statusViewer = null!;
    private ScrollView _scrollRect = null!;
    private WidgetPool<BarrackSlotView> _slotViews = null!;
    private WidgetPool<Box> _emptyViews = null!;
    private BarrackSelection _selection = null!;
    private QButton _btnDeploy = null!;
    private QButton _btnMergeAll = null!;
    private QButton _btnRemove = null!;
    private Image _btnDeployNotification = null!;

    protected override void Build()
    {
        ScreenFrame frame = this.AddScreenFrame("icon_barrack", "BARRACK");
        // Pivoted on its left edge, so that a longer text grows to the right and not back over the
        // heading.
        _statusViewer = frame.AddLabel("", Theme.HeadingSize).Pivoted(Anchor.Left).At(Anchor.TopLeft, 600, -62);
        BuildGrid(frame.Body.AddPanel(1270, 868).Docked(Anchor.Left, 6));

        // The height is nearly used up: 24 + 422 for the selection and 368 + 34 for the buttons
        // with their gaps make 848 of 868. A further button needs a taller panel or smaller parts.
        Box side = frame.Body.AddPanel(420, 868).Docked(Anchor.Right, -6);
        _selection = side.Add<BarrackSelection>().Docked(Anchor.Top, 0, -24);
        Stack buttons = side.AddColumn(spacing: 16).Docked(Anchor.Bottom, 0, 34);
        _btnDeploy = buttons.AddButton("Deploy", Tone.Gold, "icon_deploy", "DEPLOY", OnClickDeploy).Sized(372, 128);
        _btnDeployNotification = _btnDeploy.AddBadge();
        _btnMergeAll = buttons.AddButton("MergeAll", Tone.Green, "icon_merge", "MERGE ALL", OnClickMergeAll)
            .Sized(372, 104);
        _btnRemove = buttons.AddButton("Sell", Tone.Red, "icon_sell", "SELL", OnClickRemove).Sized(372, 104);
    }

    private void BuildGrid(Widget panel)
    {
        _scrollRect = panel.AddScrollView(Axis.Vertical).Filling(left: 8, top: 10, right: 8, bottom: 20);
        Grid grid = _scrollRect.Content.AddGrid(columns: 6, BarrackSlotView.Side, BarrackSlotView.Side + 14, 20);
        grid.Padding = 18;
        _slotViews = new WidgetPool<BarrackSlotView>(() =>
        {
            BarrackSlotView slot = grid.Add<BarrackSlotView>();
            // Passes the view and not its unit, since SetData can give a pooled view another unit
            // after this handler is set.
            slot.Clicked = () => OnClickSlot(slot);
            return slot;
        });
        _emptyViews = new WidgetPool<Box>(() =>
        {
            // Has the same side as a unit's cell, so that blanks line up with units in the grid.
            Box cell = grid.AddWell(BarrackSlotView.Side, BarrackSlotView.Side).Named("EmptyCell");
            cell.Alpha = EmptyCellAlpha;
            return cell;
        });
    }
}
