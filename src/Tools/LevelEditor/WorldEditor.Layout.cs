/*
 * Builds the editor's screen: Build lays out the header, the field with both grids, the toolbar,
 * the hidden palette and the level control, and ties their buttons to the handlers. It has to run
 * before a wave is loaded, since it creates the labels, number fields and marker pool that
 * LoadLevel and LoadWave write to. The palette's unit buttons come later, through FillPalette,
 * because they need the unit data that OnStart reads.
 */
namespace Ovanti.Tools;

public sealed partial class WorldEditor
{
    private const int LongPage = 10;
    private const float PaletteSide = 82;
    /// <summary>
    /// MaxX is the last index, not the count: MaxX pitches run from the centre of the first cell to
    /// that of the last, and one CellSide adds the two outer halves.
    /// </summary>
    private const float GridSide = (EditorGrid.MaxX * EditorGrid.Pitch) + EditorGrid.CellSide;

    private WidgetPool<ObPrefab> _markers = null!;
    private EasyButton _btnLevel = null!;
    private EasyButton _btnPasteWave = null!;
    private NumberField _ebDifficult = null!;
    private NumberField _mapNumber = null!;
    private Label _txtWave = null!;
    private Label _txtAllies = null!;
    private Label _txtEnemy = null!;
    private Box _palette = null!;
    private Grid _paletteGrid = null!;
    private LevelControl _levelControl = null!;

    protected override void Build()
    {
        (Widget body, Stack header) = AddToolFrame("icon_map", "LEVEL EDITOR");
        BuildHeader(header);
        BuildField(body.AddGroup("Field").At(0, 4));
        BuildToolbar(body.AddPanel(1720, 172).Docked(Anchor.Bottom));

        // Starts hidden. The ADD button and the close button share OnClickShowAdd, which flips the
        // visibility.
        _palette = body.AddPanel(1720, 200).Named("Palette").Docked(Anchor.Bottom, 0, -10).Hidden();
        // Sixteen cells of 94 and fifteen gaps of 4 take 1564 of the panel's 1720, and the shift
        // of -54 leaves the spare room to the close button on the right.
        _paletteGrid = _palette.AddGrid(columns: 16, PaletteSide + 12, PaletteSide, spacing: 4).At(-54, 4);
        _palette.AddEasyButton("Close palette", Tone.Red, "icon_close", OnClickShowAdd).At(Anchor.Right, -72, 4);

        _levelControl = AddHidden<LevelControl>();
        _levelControl.Editor = this;
    }

    /// <summary>
    /// Draws the ground of one army and returns the label above it, which stays empty until
    /// CalTeamStrength fills it. The panel takes its middle from PlaceOf, as the cells do, so the
    /// two stay aligned if the grid's measures change.
    /// </summary>
    private static Label AddSide(Widget field, bool isEnemy)
    {
        float middle = EditorGrid.PlaceOf(isEnemy, EditorGrid.MaxX / 2, 0).X;
        Color color = Theme.ColorOf(isEnemy ? Tone.Red : Tone.Blue);
        Box panel = field.AddPanel(GridSide + 32, GridSide + 80).At(middle, 82);
        BoxStyle cell = Theme.Well with { Top = color.Darker(0.72f), Bottom = color.Darker(0.58f) };
        for (int posX = 0; posX <= EditorGrid.MaxX; posX++)
        {
            for (int posY = 0; posY <= EditorGrid.MaxY; posY++)
            {
                // The box is pivoted at its bottom, so the place from PlaceOf is the foot of the
                // cell and not its centre.
                field.AddBox(cell).Sized(EditorGrid.CellSide).Pivoted(Anchor.Bottom).Position =
                    EditorGrid.PlaceOf(isEnemy, posX, posY);
            }
        }

        Sprite helmet = isEnemy ? "icon_helmet_red" : "icon_helmet_blue";
        return panel.AddIconLabel(helmet, "", Theme.BodySize).At(Anchor.Top, 0, -32).Label;
    }

    private static NumberField AddNumber(Widget parent, string name, int digits, int least)
    {
        Stack column = parent.AddColumn(spacing: 4);
        column.AddLabel(name.ToUpperInvariant(), Label.SmallestFontSize).Colored(Theme.MutedText);
        return new NumberField(column.AddTextField(name, 150), digits, least);
    }

    private void BuildHeader(Stack header)
    {
        header.AddEasyButton("Back 10", Tone.Blue, null, "-10", 120, () => TurnLevels(-LongPage));
        header.AddEasyButton("Previous level", Tone.Blue, "icon_arrow_left", () => TurnLevels(-1));
        // The lambda reads _levelControl only when clicked. Build assigns that field after the
        // header is made, so passing the method itself would use it while it is still null.
        _btnLevel = header.AddEasyButton("Level", Tone.Purple, "icon_flag", "", 300, () => _levelControl.OnClickShow());
        header.AddEasyButton("Next level", Tone.Blue, "icon_arrow_right", () => TurnLevels(1));
        header.AddEasyButton("Forward 10", Tone.Blue, null, "+10", 120, () => TurnLevels(LongPage));
        header.AddGroup().Sized(24);
        header.AddEasyButton("Save", Tone.Green, "icon_save", "SAVE", 240, OnClickSave);
    }

    private void BuildField(Widget field)
    {
        _txtAllies = AddSide(field, isEnemy: false);
        _txtEnemy = AddSide(field, isEnemy: true);

        Box bench = field.AddWell(EditorGrid.CellSide + 16, EditorGrid.CellSide + 16)
            .At(0, EditorGrid.Bench.Y + (EditorGrid.CellSide / 2));
        bench.AddImage("i_unit_general", 80).Faded(0.3f);
        field.AddLabel("DRAG ME", Label.SmallestFontSize).Colored(Theme.GoldText).At(0, 404);
        field.AddFeatureButton("Add unit", "icon_troops", "ADD", OnClickShowAdd).Scaled(0.88f).At(0, 150);
        Stack numbers = field.AddColumn(spacing: 20).At(0, -110);
        // With int.MinValue the difficulty has no lower bound, while the map starts at 1.
        // OnClickTest deals with a map number above Maps.Count.
        _ebDifficult = AddNumber(numbers, "Difficulty", digits: 4, least: int.MinValue);
        _mapNumber = AddNumber(numbers, "Map", digits: 1, least: 1);

        Widget markers = field.AddGroup("Markers");
        _markers = new WidgetPool<ObPrefab>(() =>
        {
            // The handlers are attached where a marker is made, not where AddMarker obtains one,
            // so a reused marker does not answer the same event twice.
            ObPrefab marker = markers.Add<ObPrefab>();
            marker.Dropped += OnDropped;
            marker.Changed += CalTeamStrength;
            return marker;
        });
    }

    private void BuildToolbar(Widget bar)
    {
        Stack waves = bar.AddRow(spacing: 12).Docked(Anchor.Left, 32, 4);
        waves.AddEasyButton("Previous wave", Tone.Blue, "icon_arrow_left", () => TurnWaves(-1));
        _txtWave = waves.AddWell(220, 88).AddLabel("", Theme.HeadingSize).NoWiderThan(200);
        waves.AddEasyButton("Next wave", Tone.Blue, "icon_arrow_right", () => TurnWaves(1));
        waves.AddGroup().Sized(12);
        waves.AddEasyButton("Add wave", Tone.Green, "icon_plus", OnClickAddWave);
        waves.AddEasyButton("Delete wave", Tone.Red, "icon_trash", OnClickDeleteWave);
        waves.AddEasyButton("Copy", Tone.Blue, "icon_copy", "COPY", 230, OnClickCopyWave);
        // Stays hidden until OnClickCopyWave has put something in _waveCopied.
        _btnPasteWave = waves.AddEasyButton("Paste", Tone.Blue, "icon_edit", "PASTE", 240, OnClickPasteWave).Hidden();
        bar.AddButton("Test", Tone.Gold, "icon_fight", "TEST", OnClickTest)
            .Sized(400, 128).Docked(Anchor.Right, -28, 4);
    }

    /// <summary>
    /// Adds to the grid without emptying it, so a second call would show the units twice. The
    /// AddEvent given to each button is what OnClickAdd receives.
    /// </summary>
    private void FillPalette(IEnumerable<BaseUnitData> units)
    {
        foreach (BaseUnitData unit in units)
        {
            _paletteGrid.AddUnitButton(unit, PaletteSide)
                .OnClick(OnClickAdd, new AddEvent(SlotLibrary.TypeUnit, unit.Id));
        }
    }
}
