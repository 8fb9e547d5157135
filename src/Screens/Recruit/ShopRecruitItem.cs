namespace Ovanti.Screens;

/// <summary>The card of a recruit pack, which sells it for gold or, to a player who has too little, a video.</summary>
public sealed partial class ShopRecruitItem : Box
{
    private int _packIdx;

    private static ShopGroup Shop => GameData.Instance.Shop;

    private static int Level => GameData.Instance.LevelToPlay;

    private RecruitCamp Camp { get; set; } = null!;

    private int Price => ShopGroup.GetRecruitPackCost(_packIdx);

    public bool CanPurchaseByGold() => GameData.Instance.CanPurchase(Price, 0);

    public bool CanGetByAd() =>
        Shop.GetRecruitPackAdCount(_packIdx) < Constants.RecruitAdsPerDay[_packIdx]
        && Shop.RecruitPackLevelWatchAd[_packIdx] < Level
        && !CanPurchaseByGold();

    public string GetGoldCost() => GameUtils.FormatDollarNumber(Price);

    /// <summary>Brings the card up to date, and tells whether it offers the pack for a video.</summary>
    public bool Refresh()
    {
        int requirement = Constants.RecruitLevelRequirement[_packIdx];
        bool isLocked = Level < requirement;
        Button.Interactable = !isLocked;
        ShowLock(isLocked);
        if (isLocked)
        {
            (Button.Icon, Button.Caption) = ("icon_lock", $"请求.等级{requirement}");
            return false;
        }

        ShowPriceOn(Button);
        return CanGetByAd();
    }

    public void OnClickBuy()
    {
        if (CanGetByAd())
        {
            QAnalyticsManager.RecruitUnitRequest();
            if (AdManager.HasRewardVideo)
            {
                AdManager.OfferRewardVideo(OnVideoEnded, AdPlacement.RecruitCamp);
            }
        }
        else if (GameData.Instance.Purchase(Price, 0))
        {
            OnAcquired();
        }
    }

    /// <summary>Makes a button say what the pack costs now.</summary>
    internal void ShowPriceOn(QButton button)
    {
        bool isFree = CanGetByAd();
        button.Tone = isFree || CanPurchaseByGold() ? Tone.Green : Tone.Gray;
        button.Icon = isFree ? "icon_video" : Currency.Gold.Icon();
        button.Caption = isFree ? "FREE" : GetGoldCost();
        button.CaptionView.FormatCostColor(gold: isFree ? 0 : Price, gems: 0);
    }

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched)
        {
            QAnalyticsManager.RecruitUnitRewarded();
            Shop.OnWatchAdToGetRecruitPack(_packIdx);
            Shop.RecruitPackLevelWatchAd[_packIdx] = Level;
            OnAcquired();
            Refresh();
        }
    }

    private void OnAcquired()
    {
        Shop.RecruitPackAcquired(_packIdx);
        Camp.RefreshBonusStatus();
        if (RecruitCamp.IsTutorial)
        {
            // The unit is granted before the home screen returns, which would otherwise start the lesson again.
            GameUI.ShowRecruitCampOpen(GameReward.CreateUnit(RecruitCamp.TutorialUnitId, 1), this);
            Camp.EndTutorial();
        }
        else
        {
            RecruitPack pack = RecruitPack.All[_packIdx];
            GameUI.ShowRecruitCampOpen(GameReward.CreateUnitChest(pack.Weights, pack.Levels), this);
        }
    }
}
