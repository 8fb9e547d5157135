namespace Ovanti.Screens;

/// <summary>Shows a kind putting on the gear of its new highest level. It cannot be left for a moment.</summary>
public sealed partial class PopupUnitLevelUp : BasePopup
{
    private const float HoldSeconds = 1;

    public void SetData(int unitId)
    {
        _nameViewer.Text = LogicGeneral.GetCard(unitId)?.Name ?? "";
        _levelViewer.Text = $"{GameData.Instance.SlotManager.GetMaxLevelOfUnit(unitId)}";
        _splendour.Burst(null);
        _btnContinue.Visible = false;
        StopAllRoutines();
        StartRoutine(OfferWayOut());
    }

    protected override void OnHide()
    {
        if (GameData.Instance.LevelToPlay <= MenuHome.MergeTutorial)
        {
            Events.Instance.Raise(new EventTutComplete(MenuHome.MergeTutorial));
        }
    }

    private IEnumerable<Wait> OfferWayOut()
    {
        yield return Wait.Seconds(HoldSeconds, TimeBase.Unscaled);
        GameUI.SetBackBtnEnable(true);
        _btnContinue.Visible = true;
    }
}
