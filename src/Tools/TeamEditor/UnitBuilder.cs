/*
 * Runs the editor on two pieces of state: the unit in hand, picked from the palette, and the group
 * whose detail is open. A click on a group puts the unit in hand there and opens the detail, whose
 * level, count and clear controls then act on that group. Loading goes from the folder picker
 * through TeamFile.Read, which checks the file, to LoadTeam, which replaces the board. OnStart
 * must follow Build, since it fills the grid that Build makes.
 */
namespace Ovanti.Tools;

/// <summary>The team editor, which shows one army as 25 groups and loads armies from team files.</summary>
public sealed partial class UnitBuilder : ToolView, IStepped
{
    private const int Column = 5;

    private BaseUnitDataManager _unitDataManager = null!;
    private BaseUnitData? _selectedUnitData;
    private UnitSlotGroup? _selectedSlotGroup;

    /// <summary>The folder whose subfolders hold the team files.</summary>
    public string DataFolder { get; set; } = ContentFolder.Shipped.PathOf("teams");

    /// <summary>The groups, each at its id less one.</summary>
    public IReadOnlyList<UnitSlotGroup> SlotGroups => _slotGroups;

    public override void OnBack()
    {
        _selectTeamPanel.Visible = _chosenMark.Visible = false;
        _selectedUnitData = null;
        HideDetail();
    }

    void IStepped.OnStep(float deltaTime)
    {
        if (World.Input.IsHeld(HeldKey.RightButton) && !World.Input.WasPointerPressed)
        {
            OnBack();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _unitDataManager = BaseUnitDataManager.CreateFromTextAsset(AssetCollection.Instance.UnitData, true, null);
        foreach (BaseUnitData unit in _unitDataManager.DataList)
        {
            EasyButton button = _unitList.AddUnitButton(unit, PaletteSide);
            button.Clicked = () => OnSelectUnit(button, unit);
        }
    }

    private void OnSelectUnit(Widget button, BaseUnitData unit)
    {
        _selectedUnitData = unit;
        _chosenMark.Visible = true;
        _chosenMark.CanvasPosition = button.CanvasPosition;
    }

    private void OnClickSlotGroup(UnitSlotGroup group)
    {
        // With no unit in hand the group keeps its own, so the click just opens the detail. The
        // count is left alone: a cleared group stands at 4, so it fills with four soldiers.
        group.SetUnit(_selectedUnitData ?? group.UnitData, group.UnitLevel);
        ShowSlotGroupDetail(group);
    }

    private void ShowSlotGroupDetail(UnitSlotGroup group)
    {
        _selectedSlotGroup = group;
        BaseUnitData? unit = group.UnitData;
        _detailIcon.Sprite = unit is null ? null : AssetCollection.Instance.GetUnitIcon(unit.Id, group.UnitLevel);
        _detailName.Text = $"Name: {unit?.Name ?? "N/A"}";
        _detailGroup.Text = unit is null ? "Group: N/A" : $"Group: {_slotGroups.IndexOf(group) + 1}";
        _detailLevel.Text = unit is null ? "0" : $"{group.UnitLevel}";
        ShowTeamOption(unit is null ? 0 : group.Team);
        _detailPanel.Visible = _groupMark.Visible = true;
        _groupMark.CanvasPosition = group.CanvasPosition;
    }

    private void HideDetail()
    {
        _selectedSlotGroup = null;
        _detailPanel.Visible = _groupMark.Visible = false;
    }

    private void ShowTeamOption(int count)
    {
        for (int i = 0; i < _detailTeamOptions.Count; i++)
        {
            // A count of 3 reddens the button at index 2; 0, passed for an empty group, matches
            // none and leaves them gray.
            _detailTeamOptions[i].Tone = i + 1 == count ? Tone.Red : Tone.Gray;
        }
    }

    private void OnClickTeamOption(int count)
    {
        _selectedSlotGroup?.SetTeam(count);
        ShowTeamOption(count);
    }

    /// <summary>
    /// Changes the level and keeps the unit; text for which Parse gives null counts as level 1.
    /// </summary>
    private void OnLevelEdited(string text) =>
        _selectedSlotGroup?.SetUnit(_selectedSlotGroup.UnitData, NumberField.Parse(text) ?? 1);

    private void OnClickClear()
    {
        _selectedSlotGroup?.Clear();
        HideDetail();
    }

    private void LoadAllTeamData()
    {
        var root = new DirectoryInfo(DataFolder);
        _unitFolders.FreeAll();
        // A missing root gives an empty list, and the picker still opens.
        foreach (DirectoryInfo folder in (root.Exists ? root.GetDirectories() : []).OrderBy(folder => folder.Name))
        {
            _unitFolders.Obtain().Show(folder, file => OnPickFile(folder, file));
        }

        _selectTeamPanel.Visible = true;
    }

    private void OnPickFile(DirectoryInfo folder, FileInfo file)
    {
        _selectTeamPanel.Visible = false;
        try
        {
            // Read throws before LoadTeam starts, so a refused file leaves the board and the shown
            // file name as they were.
            LoadTeam(TeamFile.Read(file.FullName, _unitDataManager));
            _fileNameView.Text = $"{folder.Name}\\{file.Name}";
        }
        catch (InvalidDataException refusal)
        {
            Notify(Tone.Red, $"{file.Name} was not loaded. {refusal.Message}");
        }
    }

    private void LoadTeam(List<UnitGroupData> team)
    {
        HideDetail();
        // Groups that the file does not list stay empty; of two entries for one group, the later
        // wins.
        _slotGroups.ForEach(group => group.Clear());
        foreach ((int groupId, int unitId, int level) in team)
        {
            // Cannot be null here: Read has refused unknown ids against this same catalogue.
            BaseUnitData unit = _unitDataManager.Find(unitId)!;
            _slotGroups[groupId - 1].SetTeam(unit.CountByLevel(level));
            _slotGroups[groupId - 1].SetUnit(unit, level);
        }
    }
}
