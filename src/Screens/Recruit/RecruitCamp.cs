/*
 * Runs the recruit camp: its pack cards, the progress toward a bonus chest and the guided first
 * recruit. OnShow refreshes the cards and the bar, then starts the tutorial if it is due. While
 * the view is enabled, each gold change refreshes the cards again. A card reports a purchase back
 * through RefreshBonusStatus and, in the tutorial, EndTutorial.
 */
namespace Ovanti.Screens;

/// <summary>Sells recruit packs, whose points fill a bar toward a bonus chest.</summary>
public sealed partial class RecruitCamp : BaseView
{
    internal const int TutorialUnitId = 2;

    private const int TutorialLevel = 3;
    private const float ToolTipSeconds = 1.25f;

    private Subscription<GameEvent>? _listening;

    /// <summary>Whether the player is due the guided first recruit.</summary>
    public static bool IsTutorial =>
        GameData.Instance.LevelToPlay == TutorialLevel && !GameData.Instance.SlotManager.HasUnit(TutorialUnitId);

    private static ShopGroup Shop => GameData.Instance.Shop;

    public void RefreshBonusStatus()
    {
        int target = Shop.CurrentRecruitTarget;
        // Points are capped at the target, so 12 points toward 10 read as 10/10 and the equality
        // test below still recognises a full bar.
        int points = Math.Min(Shop.RecruitPackTotalUnits, target);
        _bonusProgress.Value = (float)points / target;
        _bonusProgress.Label.Text = $"招募 {points}/{target} 单位";
        ShowBonusReached(points == target);
    }

    /// <summary>
    /// Undoes the back-button block and the hint set up by OnShow, then leaves the camp; the card
    /// calls it after handing over the tutorial unit.
    /// </summary>
    internal void EndTutorial()
    {
        GameUI.SetBackBtnEnable(true);
        TutorialView.Instance.HideTut();
        OnBack();
    }

    protected override void OnShow()
    {
        foreach (ShopRecruitItem card in _cards)
        {
            // Refresh returns true for an unlocked card that offers its pack for a video, so the
            // event is logged once per such card.
            if (card.Refresh())
            {
                QAnalyticsManager.RecruitUnitShow();
            }
        }

        _btnClose.Visible = !IsTutorial;
        _bonusToolTip.Visible = false;
        RefreshBonusStatus();
        if (IsTutorial)
        {
            GameUI.SetBackBtnEnable(false);
            TutorialView.Instance.ShowTutGetTroopPurchase(_cards[0], _cards[0].Button);
        }
    }

    /// <summary>
    /// The subscription lasts from enable to disable, so a disabled camp does not react to gold
    /// changes.
    /// </summary>
    protected override void OnEnable() => _listening = Events.Instance.Subscribe().To<EventGoldChange>(OnGoldChange);

    protected override void OnDisable() => _listening?.Dispose();

    private void OnGoldChange(EventGoldChange change) => _cards.ForEach(static card => card.Refresh());

    private void OnClickChest()
    {
        // The claim itself tells whether the milestone was reached, and the bar is refreshed
        // afterwards to show the new state.
        if (Shop.ClaimRecruitMilestone())
        {
            var chest = GameReward.CreateUnitChest(Constants.RecruitPackBonusRatio, Constants.RecruitPackBonusLevel);
            chest.ChestThemeId = ChestSkins.RoyalTheme;
            GameUI.ShowPopupChestReward(chest);
            RefreshBonusStatus();
        }
        else if (!_bonusToolTip.Visible)
        {
            // Started only while the tooltip is hidden, since an earlier routine still running
            // would hide the newer tip too soon.
            StartRoutine(ShowToolTip());
        }
    }

    private IEnumerable<Wait> ShowToolTip()
    {
        _bonusValueViewer.Text = $"1 {AssetCollection.FormatRarityTextColor(IDs.RarityEpic)} CARD";
        _bonusToolTip.Visible = true;
        _bonusToolTip.PopIn(seconds: 0.2f);
        yield return Wait.Seconds(ToolTipSeconds);
        _bonusToolTip.Visible = false;
    }
}
