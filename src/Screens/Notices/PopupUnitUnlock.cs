namespace Ovanti.Screens;

/// <summary>Introduces a kind that the player may find from now on.</summary>
public sealed partial class PopupUnitUnlock : BasePopup
{
    public void SetData(int unitId)
    {
        var unit = GameReward.CreateUnit(unitId, 1);
        _headerView.Text = $"解锁: {LogicGeneral.GetCard(unitId)?.Name}";
        _rarityView.Text = AssetCollection.FormatRarityTextColor(unit.Rarity) ?? "";
        _splendour.Burst(unit);
    }

    protected override void OnHide()
    {
        if (GameData.Instance.LevelToPlay <= MenuHome.UnlockTutorial)
        {
            Events.Instance.Raise(new EventTutComplete(MenuHome.UnlockTutorial));
        }
    }
}
