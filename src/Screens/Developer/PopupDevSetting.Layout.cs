/*
 * Lays out the developer popup, with the level field and the buttons on the left and a scrolling
 * grid of units on the right. The three switches are built with empty captions, which ShowSwitches
 * fills on showing and after each tap. ShowUnitPanel opens and shuts the right-hand side by
 * resizing the dialog.
 */
namespace Ovanti.Screens;

public sealed partial class PopupDevSetting
{
    private const float ControlsWidth = 940;
    private const float UnitPanelWidth = 720;
    private const float Height = 780;

    private Dialog _dialog = null!;
    private TextField _levelInput = null!;
    private QButton _btnHub = null!;
    private QButton _btnBlood = null!;
    private QButton _btnFps = null!;
    private Box _unitPanel = null!;

    protected override void BuildContent()
    {
        _dialog = Content.AddDialog("DEVELOPER", ControlsWidth, Height, Hide);
        _dialog.Ribbon.Tone = Tone.Purple;

        Stack controls = _dialog.AddColumn(spacing: 18).Docked(Anchor.TopLeft, 50, -100);
        Box level = controls.AddPlate(840, 128);
        level.AddImage("icon_map", 96).At(Anchor.Left, 84);
        level.AddLabel("LEVEL TO PLAY", Theme.HeadingSize).Docked(Anchor.Left, 156);
        // Filled by OnShow and read back by OnHide, so a typed level takes effect when the popup
        // closes.
        _levelInput = level.AddTextField("Level", 280).Docked(Anchor.Right, -24);

        _btnFps = AddControl(controls, "Fps", Tone.Blue, "icon_fast_forward", OnClickToggleGameFps);
        _btnHub = AddControl(controls, "Hud", Tone.Blue, "icon_eye", OnClickToggleGameHubVisible);
        _btnBlood = AddControl(controls, "Blood", Tone.Blue, "icon_skull", OnClickDisableBlood);
        // Needs no field, since its caption stays the same. Despite the handler's name it only
        // opens or shuts the unit panel; the buttons inside hand out the units.
        AddControl(controls, "Units", Tone.Green, "icon_troops", OnClickUnlockAllUnit).Caption = "GET UNITS";

        _unitPanel = _dialog.AddWell(UnitPanelWidth - 30, 624).Docked(Anchor.TopRight, -50, -100);
        // Three columns of 204 with two gaps of 12 take 636, which fits the 674 left inside the
        // 690 well by its margins.
        Grid grid = _unitPanel.AddScrollView(Axis.Vertical).Filling(margin: 8).Content.AddGrid(3, 204, 196, 12);
        foreach (BaseUnitData unit in Data.SlotManager.AllVisibleUnits)
        {
            AddUnitButton(grid, unit);
        }
    }

    private static QButton AddControl(Widget parent, string name, Tone tone, Sprite icon, Action onClick) =>
        parent.AddButton(name, tone, icon, "", onClick).Sized(840, 106);

    private static void AddUnitButton(Widget parent, BaseUnitData unit)
    {
        // The lambda captures this call's own unit, so each button hands out the right one.
        Widget body = parent.AddBareButton($"Unit{unit.Id}", () => OnClickUnit(unit)).Sized(204, 196).Body;
        body.Add<RarityTile>().Sized(168).Docked(Anchor.Top).SetUnit(unit.Id, 1);
        body.AddLabel(unit.Name, Theme.SmallSize).NoWiderThan(204).At(Anchor.Bottom, 0, 22);
    }

    private void ShowUnitPanel(bool isShown)
    {
        _unitPanel.Visible = isShown;
        // The dialog is 940 wide when shut and 1660 when open. Both lines must change together:
        // the well is docked to the right edge and would cover the controls in the narrow dialog.
        _dialog.Sized(ControlsWidth + (isShown ? UnitPanelWidth : 0), Height);
    }
}
