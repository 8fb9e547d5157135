namespace Ovanti.Screens;

/// <summary>Offers a free chest, which a watched video opens.</summary>
public sealed partial class PopupMysteryChest : PrizeChestPopup
{
    /// <summary>Drawn when the popup opens, so that the teaser never promises less than is inside.</summary>
    private GameReward? _intendReward;

    public override void OnBack()
    {
        if (_closeButton.Visible || NavView.Visible)
        {
            Hide();
        }
    }

    protected override void OnShow()
    {
        _intendReward = GameData.Instance.Chest.OpenMythChest();
        _topPrizeReward.SetReward(MysteryTeaser.For(_intendReward));
        ResultView.Visible = false;
        _sceneView.Visible = true;
        OfferWayOutIfNoVideo();
        _header.PopIn(seconds: 0.5f);
        PresentChest(ChestSkins.Mystery, waits: true);
        QAnalyticsManager.OnMythicalChestShow();
    }

    private void OnClickOpen()
    {
        QAnalyticsManager.OnMythicalChestRequest();
        bool isOffered = AdManager.HasRewardVideo
            && AdManager.OfferRewardVideo(OnVideoEnded, AdPlacement.MysteryChest);
        _closeButton.Visible |= !isOffered;
    }

    /// <summary>The chest is left only once it has been opened, unless no video can open it.</summary>
    private void OfferWayOutIfNoVideo() => _closeButton.Visible = !AdManager.HasRewardVideo;

    private void OnVideoEnded(bool wasWatched)
    {
        if (wasWatched && _sceneView.Visible)
        {
            QAnalyticsManager.OnMythicalChestRewarded();
            _sceneView.Visible = false;
            Load(_intendReward ?? new GameReward(RewardType.CommonChest, 1));
            StartOpening();
        }
    }
}
