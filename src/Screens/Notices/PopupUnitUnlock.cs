/*
 * Presents a newly unlocked unit with its name, rarity and a burst. GameUI.ShowUnitUnlock creates
 * the unit's view before it opens the popup and calls SetData. Hiding the popup may complete the
 * unlock tutorial.
 */
namespace Ovanti.Screens;

/// <summary>Introduces a kind that the player may find from now on.</summary>
public sealed class PopupUnitUnlock : BasePopup
{
    private Splendour _splendour = null!;
    private Label _headerView = null!;
    private Label _rarityView = null!;

    public void SetData(int unitId)
    {
        // A reward of one unit, made here for its rarity and the burst and not acquired.
        var unit = GameReward.CreateUnit(unitId, 1);
        // If the unit has no card, only the prefix is shown.
        _headerView.Text = $"解锁: {LogicGeneral.GetCard(unitId)?.Name}";
        _rarityView.Text = AssetCollection.FormatRarityTextColor(unit.Rarity) ?? "";
        _splendour.Burst(unit);
    }

    protected override void OnHide()
    {
        // The tutorial's own level is included, and the event is raised again at each closing
        // until the player is past it.
        if (GameData.Instance.LevelToPlay <= MenuHome.UnlockTutorial)
        {
            Events.Instance.Raise(new EventTutComplete(MenuHome.UnlockTutorial));
        }
    }

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 30);
        Content.AddUnitPreview(680).At(0, 34).Springing(delay: 0.1f);
        _headerView = Content.AddRibbon(Tone.Gold, "").At(0, 414).Scaled(1.2f).Title;
        Pill rarity = Content.AddPill("icon_unlock", "", 260, 68).At(0, -328);
        (rarity.Style, _rarityView) = (Theme.Tag, rarity.Label);
        Content.AddButton("Continue", Tone.Gold, "icon_check", "CONTINUE", Hide).Sized(460, 128).At(0, -446);
    }
}
