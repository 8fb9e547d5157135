using System.Globalization;

namespace Ovanti.Screens;

/// <summary>The developer's panel: it sets the level, flips the display switches and hands out units.</summary>
public sealed partial class PopupDevSetting : BasePopup
{
    private static GameData Data => GameData.Instance;

    /// <summary>Loads an editor's scene over the game, and ends a step after it is up.</summary>
    public static IEnumerable<Wait> LoadWorldEditor(string sceneName)
    {
        yield return Wait.For(World.Current.Scenes.BeginLoad(sceneName));
        yield return Wait.NextStep;
    }

    protected override void OnShow()
    {
        _levelInput.Text = Data.LevelToPlay.ToString(CultureInfo.InvariantCulture);
        ShowSwitches();
        ShowUnitPanel(false);
    }

    protected override void OnHide()
    {
        if (int.TryParse(_levelInput.Text, CultureInfo.InvariantCulture, out int level)
            && level is >= 1 and <= LogicGeneral.MaxLevel && level != Data.LevelToPlay)
        {
            SetLevel(level);
        }
    }

    /// <summary>
    /// Shows home as the new level has it at once: its map, its size of board and its framing, and no lesson of the
    /// old level; the board and the home bring back any that the new one is due.
    /// </summary>
    private static void SetLevel(int level)
    {
        TutorialView.Instance.HideTut();
        GameUI.SetBackBtnEnable(true);
        Data.LevelToPlay = level;
        Data.SlotManager.LeaveClosedSquares();
        GameUI.Send(OvanGameEvents.EventDeployTroop);
        World.Current.Find<BackgroundLoader>()?.UpdateBackground();
        SoldierManager.Instance?.CamController.SwitchToHome();
    }

    private static void OnClickUnit(BaseUnitData unit) => Data.SlotManager.AcquireUnit(unit.Id, 1);

    private void OnClickToggleGameFps()
    {
        Data.ShowFps = !Data.ShowFps;
        ShowSwitches();
        SoldierManager.Instance?.UpdateFpsHubState();
    }

    private void OnClickToggleGameHubVisible()
    {
        Data.HideAllGameHub = !Data.HideAllGameHub;
        ShowSwitches();
    }

    private void OnClickDisableBlood()
    {
        Data.DisableBlood = !Data.DisableBlood;
        ShowSwitches();
    }

    private void OnClickUnlockAllUnit() => ShowUnitPanel(!_unitPanel.Visible);

    /// <summary>Each caption names what a tap will do.</summary>
    private void ShowSwitches()
    {
        _btnHub.Caption = Data.HideAllGameHub ? "显示游戏中心" : "隐藏游戏中心";
        _btnBlood.Caption = Data.DisableBlood ? "开启血液" : "关闭血液";
        _btnFps.Caption = Data.ShowFps ? "关闭帧率" : "显示帧率";
    }
}
