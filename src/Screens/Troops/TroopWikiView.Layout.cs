/*
 * Lays out the catalogue as one scrolling list: a shelf of owned kinds, a pill with the number
 * missing, and a shelf of kinds to find or to come. OnShow fills the pools and stores the row ends
 * that RowEnds works out from the counts. Arrange compares those ends with the panel's height and
 * raises the list's lower edge where it would cut through names. RowEnds repeats the layout by
 * arithmetic, so a change to the paddings, spacings or order in Build must be made there too.
 */
namespace Ovanti.Screens;

public sealed partial class TroopWikiView
{
    private const int Columns = 7;
    private const float CellHeight = 232;
    private const float CellSpacing = 20;
    private const float ShelfPadding = 6;
    private const float ListPadding = 10;
    private const float ListSpacing = 12;
    private const float LabelHeight = 68;
    private const float ListTop = 10;
    private const float ListBottom = 14;

    private Label _headerView = null!;
    private Pill _lockedView = null!;
    private WidgetPool<TroopWikiSlot> _unlockedList = null!;
    private WidgetPool<TroopWikiSlot> _lockedList = null!;
    private Box _panel = null!;
    private ScrollView _list = null!;
    /// <summary>
    /// The bottom inset last applied. It starts at the value Build uses, so Arrange resizes the
    /// list only when the inset changes.
    /// </summary>
    private float _listBottom = ListBottom;
    private List<float> _rowEnds = [];

    private static WidgetPool<TroopWikiSlot> AddShelf(Widget parent)
    {
        Grid grid = parent.AddGrid(Columns, 204, CellHeight, CellSpacing);
        grid.Padding = ShelfPadding;
        return new WidgetPool<TroopWikiSlot>(() => grid.Add<TroopWikiSlot>());
    }

    /// <summary>Where each row of cards ends, measured down from the top of the list.</summary>
    private static IEnumerable<float> RowEnds(int owned, bool hasLabel, int toFind)
    {
        const float Pitch = CellHeight + CellSpacing;
        // Rounds up to whole rows: 0 cells give 0 rows, 7 give 1 and 8 give 2.
        static int RowsOf(int cells) => (cells + Columns - 1) / Columns;

        // An empty shelf still takes its padding, and Max stops its missing row from counting as
        // -20. With 8 owned and the label shown, this is 10 + 12 + 484 + 12 + 80 = 598, so the
        // first row to find ends at 836.
        float lockedTop = ListPadding + (2 * ShelfPadding) + Math.Max(0, (RowsOf(owned) * Pitch) - CellSpacing)
            + ListSpacing + (hasLabel ? LabelHeight + ListSpacing : 0);
        for (int row = 0; row < RowsOf(owned); row++)
        {
            yield return ListPadding + ShelfPadding + (row * Pitch) + CellHeight;
        }

        for (int row = 0; row < RowsOf(toFind); row++)
        {
            yield return lockedTop + ShelfPadding + (row * Pitch) + CellHeight;
        }
    }

    /// <summary>Keeps the list's window from ending across a row's names: it may end across the pictures, which
    /// shows that there is more below, or under the names.</summary>
    protected override void Arrange()
    {
        float room = _panel.Size.Y - ListTop - ListBottom;
        float shown = room;
        foreach (float end in _rowEnds)
        {
            float names = end - TroopWikiSlot.TagHeight;
            // Rows end at least 252 apart and the band tested is 56 high, so at most one row
            // matches. For a row ending at 836 and a room of 820, the names begin at 786, so 780
            // is shown and the bottom inset becomes 54.
            shown = room > names && room < end + ShelfPadding ? names - ShelfPadding : shown;
        }

        float bottom = ListBottom + room - shown;
        if (bottom != _listBottom)
        {
            _listBottom = bottom;
            _list.Filling(20, ListTop, 20, bottom);
        }
    }

    protected override void Build()
    {
        ScreenFrame frame = this.AddScreenFrame("icon_troops", "");
        frame.Grow();
        _headerView = frame.Title;

        // 1680 x 868 in a body of 16:9; taller in a squarer window, to show more rows.
        _panel = frame.Body.AddPanel(0, 0).Filling(20, 16, 20, 16);
        _list = _panel.AddScrollView(Axis.Vertical, spacing: ListSpacing).Filling(20, ListTop, 20, ListBottom);
        Stack list = _list.Content;
        list.Padding = ListPadding;
        _unlockedList = AddShelf(list);
        // Stands between the shelves; OnShow hides it when nothing is missing and passes the same
        // state to RowEnds as hasLabel.
        _lockedView = list.AddPill("icon_search", "", 1540, LabelHeight);
        _lockedView.Style = Theme.Plate;
        _lockedList = AddShelf(list);
    }
}
