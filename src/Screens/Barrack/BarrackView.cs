/*
 * Lists the barrack's units, best first, and turns clicks on them into selecting, merging,
 * deploying or removing. RefreshSlot rebuilds the list and then the counter, the selection and the
 * scroll position, while merging a single pair redraws just the two slots involved and so leaves
 * the order alone. Select stores the chosen slot and brings the slot marks, the selection panel
 * and the buttons into line with it. The army itself is changed through SlotManager, and the view
 * redraws afterwards.
 */
namespace Ovanti.Screens;

/// <summary>The units that are not on the board, to be merged, deployed or sold.</summary>
public sealed partial class BarrackView : BaseView
{
    private BarrackSlotView? _selectedView;

    private static SlotManager Army => GameData.Instance.SlotManager;

    protected override void OnShow() => RefreshSlot();

    private void RefreshSlot()
    {
        _slotViews.FreeAll();
        // The tuple compares level first, then rarity, then unit id, so a level 3 unit precedes
        // any level 2 unit whatever their rarities. Units beyond MaxStore get no slot.
        IEnumerable<SlotData> sorted = Army.UnitsInBarrack
            .Where(unit => !unit.IsEmpty)
            .OrderByDescending(unit => (unit.UnitLevel, unit.BaseUnitData.Rarity, unit.UnitId));
        foreach (SlotData unit in sorted.Take(SlotManager.MaxStore))
        {
            _slotViews.Obtain().SetData(unit);
        }

        RefreshStatus();
        Select(null);
        _scrollRect.ScrollToStart();
    }

    private void RefreshStatus()
    {
        int count = Army.TotalSlotInBarrack;
        // A count equal to MaxStore is still green; one more turns it red.
        string color = count <= SlotManager.MaxStore ? "green" : "red";
        _statusViewer.Text = $"(<color={color}>{count}</color>/{SlotManager.MaxStore})";
        _emptyViews.FreeAll();
        // Empty cells fill up what the shown slots leave of MaxStore, so the slots must be settled
        // before this runs.
        for (int cell = _slotViews.Shown.Count(); cell < SlotManager.MaxStore; cell++)
        {
            _emptyViews.Obtain();
        }
    }

    private void Select(BarrackSlotView? selected)
    {
        _selectedView = selected;
        foreach (BarrackSlotView slot in _slotViews.Shown)
        {
            slot.ShowSelection(selected?.Data);
        }

        _selection.SetData(selected?.Data);
        UpdateBtnState();
    }

    private void UpdateBtnState()
    {
        _btnDeploy.Interactable = _btnRemove.Interactable = _selectedView is not null;
        // Merging all needs the opposite of the other two buttons: nothing selected, and a barrack
        // that is not empty.
        _btnMergeAll.Interactable = _selectedView is null && Army.TotalSlotInBarrack > 0;

        // It stays pressable, but calls out only while there are twins to merge.
        _btnMergeAll.Tone = Army.UnitsInBarrack.Any(Army.CanMergeInsideBarrack) ? Tone.Green : Tone.Blue;
        _btnDeployNotification.Visible =
            _selectedView is { CanMergeWithUnitAtHome: true, CanMergeInsideBarrack: false };
    }

    private void OnClickSlot(BarrackSlotView slot)
    {
        // A click on a match of the selected unit merges at once; a click on the selected slot
        // itself clears the selection.
        if (_selectedView is { } selected && slot.Data.CanMergeWith(selected.Data))
        {
            Merge(selected, slot);
        }
        else
        {
            Select(slot == _selectedView ? null : slot);
        }
    }

    private void Merge(BarrackSlotView source, BarrackSlotView target)
    {
        SlotData unit = target.Data;
        bool isNewBest = Army.MergeInsideBarrack(source.Data, unit);
        // The source slot is hidden before RefreshStatus counts the shown slots, so that an empty
        // cell can take its place.
        source.Visible = false;
        target.SetData(unit);
        Select(null);
        RefreshStatus();
        target.PlayUpgrade();
        if (isNewBest)
        {
            GameUI.ShowUnitLevelUp(unit.UnitId);
        }

        ManagerAudio.Sound(SoundData.Key.RankUp);
    }

    private void OnClickMergeAll()
    {
        if (Army.MergeAllBarrack())
        {
            RefreshSlot();
        }
    }

    private void OnClickDeploy()
    {
        if (_selectedView is { Data: var unit })
        {
            // The menu is called up before the event is raised, because MenuDeploy listens for it
            // only while enabled.
            GameUI.Send(OvanGameEvents.GoToMenuDeploy);
            Events.Instance.Raise(new EventDeployUnit(unit));
        }
    }

    private void OnClickRemove()
    {
        if (_selectedView is { Data: var unit })
        {
            GameUI.ShowPopUp<BarrackConfirmRemoveUnit>().SetData(unit);
            Hide();
        }
    }
}
