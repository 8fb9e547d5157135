/*
 * Builds the team editor's widgets: the palette of units on the left, the board of groups in the
 * middle, and on the right a side panel whose detail view covers a hint. The widget fields start
 * as null and are filled by Build, so the handlers in the rest of the class depend on its having
 * run. Clicks and edits are wired here to those handlers; the palette stays empty until OnStart
 * adds its buttons.
 */
namespace Ovanti.Tools;

public sealed partial class UnitBuilder
{
    private const float PaletteSide = 98;
    private const float GroupSide = 166;
    private const float SideWidth = 380;
    private const float PanelHeight = 890;

    private readonly List<UnitSlotGroup> _slotGroups = [];
    private readonly List<EasyButton> _detailTeamOptions = [];
    private Grid _unitList = null!;
    private Box _chosenMark = null!;
    private Box _groupMark = null!;
    private Box _detailPanel = null!;
    private Image _detailIcon = null!;
    private Label _detailName = null!;
    private Label _detailGroup = null!;
    private TextField _detailLevel = null!;
    private Label _fileNameView = null!;
    private Widget _selectTeamPanel = null!;
    private WidgetPool<UnitFolder> _unitFolders = null!;

    protected override void Build()
    {
        (Widget body, Stack header) = AddToolFrame("icon_troops", "TEAM EDITOR");
        _fileNameView = header.AddWell(640, 84).AddLabel("No file loaded", Theme.BodySize).NoWiderThan(600);
        header.AddEasyButton("Load", Tone.Gold, "icon_open", "LOAD", 280, LoadAllTeamData);

        Box palette = body.AddPanel(440, PanelHeight).Docked(Anchor.Left);
        // The mark goes in before the grid so that it lies behind the buttons. At 98 + 16 = 114
        // units it shows 8 beyond each edge of the chosen one.
        _chosenMark = AddMark(palette, Tone.Red, PaletteSide);
        _unitList = palette.AddGrid(columns: 4, PaletteSide, PaletteSide + 4, spacing: 5).At(0, 4);

        Box board = body.AddPanel(884, PanelHeight).At(30, 0);
        _groupMark = AddMark(board, Tone.Gold, GroupSide);
        Grid groups = board.AddGrid(Column, GroupSide, GroupSide, spacing: 6).At(0, 4);
        // Ids run from 1 and are added in order, so group 7 lands at index 6 of _slotGroups;
        // LoadTeam and the group label rely on that.
        for (int id = 1; id <= SlotManager.MaxSlot; id++)
        {
            UnitSlotGroup group = groups.Add<UnitSlotGroup>($"slotgroup_{id}").Sized(GroupSide);
            group.Clicked = () => OnClickSlotGroup(group);
            _slotGroups.Add(group);
        }

        Box side = body.AddPanel(SideWidth, PanelHeight).Docked(Anchor.Right);
        side.AddImage("recruit_3", 320, 256).At(0, 220);
        side.AddLabel(
            "Pick a unit on the left, then click a group to fill it.\n\nRight-click to put the unit down.",
            Theme.BodySize).Sized(320, 420).At(0, -150).Colored(Theme.MutedText);
        BuildDetail(side);
        BuildPicker();
    }

    /// <summary>A bright edge, to lie behind whatever is chosen.</summary>
    private static Box AddMark(Widget parent, Tone tone, float side) =>
        parent.AddBox(new BoxStyle(Theme.ColorOf(tone)) { Radius = 24 }).Sized(side + 16).Hidden();

    private void BuildDetail(Widget side)
    {
        // As large as the side panel and added after its picture and hint, so it covers both while
        // visible.
        _detailPanel = side.AddPanel(SideWidth, PanelHeight).Named("Detail").Hidden();
        Stack column = _detailPanel.AddColumn(spacing: 18);
        Box frame = column.AddWell(320, 300);
        frame.AddImage("glow", 300).Tinted(Theme.ColorOf(Tone.Blue));
        _detailIcon = frame.AddImage(null, 280);
        _detailName = column.AddLabel("", Theme.BodySize).NoWiderThan(340);
        _detailGroup = column.AddLabel("", Theme.BodySize).Colored(Theme.MutedText);

        Stack level = column.AddRow(spacing: 16);
        level.AddLabel("Level", Theme.BodySize);
        _detailLevel = level.AddTextField("Level", 150);
        // Two characters hold a typed level to 99 at most.
        _detailLevel.MaxLength = 2;
        _detailLevel.Changed += OnLevelEdited;

        column.AddIconLabel("stat_count", "Soldiers", Theme.SmallSize);
        Stack options = column.AddRow(spacing: 4);
        // Counts are added in order from 1, so the button for 3 is at index 2, as ShowTeamOption
        // expects. Each pass has its own count for the click to capture.
        foreach (int count in Enumerable.Range(1, UnitSlotGroup.MostSlots))
        {
            _detailTeamOptions.Add(options.AddEasyButton(
                $"Count {count}", Tone.Gray, null, $"{count}", 80, () => OnClickTeamOption(count)));
        }

        column.AddEasyButton("Clear", Tone.Red, "icon_trash", "CLEAR", 332, OnClickClear);
    }

    private void BuildPicker()
    {
        _selectTeamPanel = AddGroup("Picker").Filling().Hidden();
        _selectTeamPanel.AddShade();
        // Closing only hides the picker; LoadAllTeamData lists the folders anew at the next
        // opening.
        Dialog dialog = _selectTeamPanel.AddDialog("LOAD A TEAM", 1360, 560, () => _selectTeamPanel.Visible = false);
        ScrollView list = dialog.Springing().AddScrollView(Axis.Vertical, spacing: 28).Filling(30, 110, 30, 36);
        _unitFolders = new WidgetPool<UnitFolder>(() => list.Content.Add<UnitFolder>());
    }
}
