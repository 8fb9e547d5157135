namespace Ovanti.Screens;

public sealed partial class TroopWikiView
{
    private Label _headerView = null!;
    private Pill _lockedView = null!;
    private WidgetPool<TroopWikiSlot> _unlockedList = null!;
    private WidgetPool<TroopWikiSlot> _lockedList = null!;

    private static WidgetPool<TroopWikiSlot> AddShelf(Widget parent)
    {
        Grid grid = parent.AddGrid(columns: 7, 204, 232, spacing: 24);
        grid.Padding = 10;
        return new WidgetPool<TroopWikiSlot>(() => grid.Add<TroopWikiSlot>());
    }

    protected override void Build()
    {
        ScreenFrame frame = this.AddScreenFrame("icon_troops", "");
        _headerView = frame.Title;
        Stack list = frame.Body.AddPanel(1680, 868).AddScrollView(Axis.Vertical, spacing: 16)
            .Filling(left: 20, top: 10, right: 20, bottom: 20).Content;
        list.Padding = 14;
        _unlockedList = AddShelf(list);
        _lockedView = list.AddPill("icon_search", "", 1540, 76);
        _lockedView.Style = Theme.Plate;
        _lockedList = AddShelf(list);
    }
}
