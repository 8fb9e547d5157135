/*
 * Opens levels, saves them and starts test battles. OnStart reads the unit data, fills the palette
 * and opens the level that the draft names. The levels, the open index and the map number are kept
 * in EditorDraft rather than in the view, and reach the store only through OnClickSave.
 */
namespace Ovanti.Tools;

/// <summary>The level editor: both armies are laid out on grids, saved, and tried in a real battle.</summary>
public sealed partial class WorldEditor : ToolView
{
    private BaseUnitDataManager _manager = null!;

    /// <summary>
    /// The store is read on first use; after that the draft's list is returned, with edits that may
    /// not be stored yet.
    /// </summary>
    internal List<Level> ListLevel => Draft.ListLevel ??= ReadStore();

    internal int CurrentLevel => Draft.LevelToPlay;

    private EditorDraft Draft => World.State<EditorDraft>();

    private LevelStore Store => new(World.Get<IPreferences>());

    private Level OpenLevel => ListLevel[CurrentLevel];

    public override void OnBack() => _palette.Visible = _levelControl.Visible = false;

    /// <param name="level">The index of the level to open.</param>
    /// <param name="save">Whether what is on screen is first kept in the level that was open.</param>
    internal void LoadLevel(int level, bool save)
    {
        if (save)
        {
            SaveWave();
        }

        Draft.LevelToPlay = level;
        _btnLevel.Caption = $"关卡  {level + 1}";
        _ebDifficult.Value = OpenLevel.Difficult;
        // OpenLevel is already the new level while the markers still belong to the old one, so
        // saving at this point would mix them. The level needs at least one wave.
        LoadWave(0, save: false);
    }

    protected override void OnStart()
    {
        base.OnStart();
        (GameData.TeamBlue, GameData.TeamRed, GameData.EditLevel) = (null, null, 0);
        (GameData.PlayingFromEditor, GameData.PlayingMap) = (false, null);

        _manager = BaseUnitDataManager.CreateFromTextAsset(AssetCollection.Instance.UnitData, true, null);
        FillPalette(_manager.DataList.Where(unit => unit.Visible));
        _mapNumber.Value = Draft.MapNumber;
        LoadLevel(CurrentLevel, save: false);
    }

    private List<Level> ReadStore()
    {
        if (World.Find<CampaignInEditor>() is not null)
        {
            Store.Fill(CampaignLevels.From(GameData.Instance.Levels));
        }

        return Store.Read();
    }

    private void TurnLevels(int count)
    {
        // At index 3, a step of -10 gives 0. Clamp throws if there are no levels, as its upper
        // bound would be -1.
        int level = Math.Clamp(CurrentLevel + count, 0, ListLevel.Count - 1);
        // A long step that stays on the same level still saves and reloads it, which returns to
        // its first wave; a single step at either end does nothing.
        if (level != CurrentLevel || Math.Abs(count) > 1)
        {
            LoadLevel(level, save: true);
        }
    }

    private void OnClickShowAdd() => _palette.Visible = !_palette.Visible;

    private void OnClickAdd(AddEvent added) => AddMarker(added.Type, added.Id, level: 1, isEnemy: true).PopIn();

    private void OnClickSave()
    {
        SaveWave();
        Store.Write(ListLevel);
        Notify(Tone.Green, "All levels are saved.");
    }

    private void OnClickTest()
    {
        // Both checks below read records, not markers, so the screen has to be saved first.
        SaveWave();
        if (!OpenWave.ListObject.Exists(placed => placed.Type == SlotLibrary.TypeUnit))
        {
            Notify(Tone.Red, "This wave has no units.");
            return;
        }

        GameData.Instance.CurrentGame = TheGame.Main;
        if ((OpenLevel.ExportTeam(isEnemy: false), OpenLevel.ExportTeam(isEnemy: true)) is not ({ } blue, { } red))
        {
            Notify(Tone.Red, "A test battle needs units on both sides.");
            return;
        }

        // A map number beyond Maps.Count becomes 1, and OnStart shows the kept number when the
        // editor opens again.
        Draft.MapNumber = _mapNumber.Value <= Maps.Count ? _mapNumber.Value : 1;
        (GameData.TeamBlue, GameData.TeamRed, GameData.EditLevel) = (blue, red, CurrentLevel + 1);
        (GameData.PlayingFromEditor, GameData.PlayingMap) = (true, LogicGeneral.MapName(Draft.MapNumber));
        World.Scenes.Unload(SceneNames.WorldEditor);
        UnitEquipment.Instance.StartTestBattle();
    }
}
