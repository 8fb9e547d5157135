/*
 * Draws a unit as a button whose look depends on the barrack's current selection. SetData binds
 * the unit and must come before ShowSelection and the merge checks, which read Data. PlayUpgrade
 * runs a burst over the card and hides it again at the end.
 */
namespace Ovanti.Screens;

/// <summary>One unit's cell in the barrack.</summary>
public sealed class BarrackSlotView : QButton
{
    internal const float Side = 184;

    private const float SelectedSide = 200;
    private const float UpgradeSeconds = 0.9f;

    private static readonly Color Unmatched = Color.Rgb(0x999999);
    private static readonly BoxStyle SelectionStyle = new(Color.White, Theme.GoldText) { Radius = 36 };

    private Box _selectView = null!;
    private UnitCardView _card = null!;
    private Image _notificationView = null!;
    private Widget _fxUpgrade = null!;

    public SlotData Data { get; private set; } = null!;

    public bool CanMergeWithUnitAtHome => GameData.Instance.SlotManager.CanMergeWithUnitAtHome(Data);

    public bool CanMergeInsideBarrack => GameData.Instance.SlotManager.CanMergeInsideBarrack(Data);

    public void SetData(SlotData data)
    {
        Data = data;
        _card.SetData(data.UnitId, data.UnitLevel);
    }

    /// <summary>Stands out if it is the selected unit, beckons if it matches that, and otherwise goes grey.</summary>
    public void ShowSelection(SlotData? selected)
    {
        _selectView.Visible = selected == Data;
        _card.Sized(_selectView.Visible ? SelectedSide : Side);
        // Null both when nothing is selected and when this unit is the selected one. In either
        // case the card keeps its colours, and its badge tells whether any merge is possible; with
        // another unit selected, the badge marks only a match for that unit.
        SlotData? other = _selectView.Visible ? null : selected;
        _card.IsGray = other is not null && !Data.CanMergeWith(other);
        _card.Tint = _card.IconView.Tint = _card.IsGray ? Unmatched : Color.White;
        _notificationView.Visible = other is null ? CanMergeWithUnitAtHome || CanMergeInsideBarrack : !_card.IsGray;
    }

    public void PlayUpgrade()
    {
        _card.Punch();
        _fxUpgrade.Visible = true;
        // Ends a burst that is still running, so that two tweens do not set the same scale and
        // alpha.
        _fxUpgrade.StopTweens();
        // Grows evenly while the fade starts slowly: halfway, the scale is 0.7 and the alpha still
        // 0.875. The last step, at t = 1, hides the burst.
        Tween.Run(_fxUpgrade.SceneObject, UpgradeSeconds, t =>
        {
            (_fxUpgrade.Scale, _fxUpgrade.Alpha) = (float.Lerp(0.4f, 1, t), 1 - Ease.InCubic(t));
            _fxUpgrade.Visible = t < 1;
        });
    }

    protected override void Build()
    {
        base.Build();
        this.Sized(Side);
        // Leaves a rim of 8 around the enlarged card of 200. The cell itself keeps its side of
        // 184, so selecting a unit does not move its neighbours.
        _selectView = Body.AddBox(SelectionStyle).Sized(SelectedSide + 16).Named("Selection");
        _card = Body.Add<UnitCardView>();
        _notificationView = _card.AddImage("icon_upgrade", 68).Named("Badge").At(Anchor.TopRight, -22, -26)
            .Bobbing(8, 1);
        _fxUpgrade = AddHidden<Widget>("Upgrade");
        _fxUpgrade.AddRays(440, Theme.GoldText);
        _fxUpgrade.AddImage("ring", 340);
        _fxUpgrade.AddImage("icon_upgrade", 130).At(0, 50);
    }
}
