namespace Ovanti.Online;

/// <summary>The bridge to the world's <see cref="IAdNetwork"/>. Without a network no ad is ever ready.</summary>
public sealed class AdBox : IAdListener
{
    private IAdNetwork? _network;
    private Action<bool>? _rewardVideoCallback;
    private string _offerEvent = "";

    public static AdBox Instance => World.Current.State<AdBox>();

    /// <summary>Hears the network's name.</summary>
    public Action<string>? InterstitialOnAdShowCallback { get; set; }

    /// <summary>Hears the network's name and the placement.</summary>
    public Action<string, string>? RewardVideosOnAdShowCallback { get; set; }

    /// <summary>Hears the network's name, the placement and whether the video was watched to its end.</summary>
    public Action<string, string, bool>? RewardVideosCallback { get; set; }

    public Action<string>? PaidEventCallback { get; set; }

    public bool HasRewardVideoReady => Network?.HasRewardVideoReady == true;

    public bool HasInterstitialReady => Network?.HasInterstitialReady == true;

    private IAdNetwork? Network
    {
        get
        {
            InitAd();
            return _network;
        }
    }

    public void InitAd()
    {
        if (_network is null)
        {
            _network = World.Current.Find<IAdNetwork>();
            _network?.InitAd(this);
        }
    }

    /// <summary>Shows a video and tells the callback, once, if it was watched. A new offer replaces the last.</summary>
    public bool OfferRewardVideo(Action<bool> callback, string offerEvent)
    {
        _rewardVideoCallback = callback;
        _offerEvent = offerEvent;
        return Network?.ShowRewardVideo() == true;
    }

    public bool ShowInterstitial() => Network?.ShowInterstitial() == true;

    public void OnPause(bool paused) => Network?.OnPause(paused);

    public void OnNewDay() => Network?.OnNewDay();

    public void ShowTestSuite() => Network?.ShowTestSuite();

    void IAdListener.OnInterstitialShown(string network) => InterstitialOnAdShowCallback?.Invoke(network);

    void IAdListener.OnRewardVideoShown(string network) => RewardVideosOnAdShowCallback?.Invoke(network, _offerEvent);

    void IAdListener.OnRewardVideoEnded(string network, bool rewarded)
    {
        Action<bool>? callback = _rewardVideoCallback;
        _rewardVideoCallback = null;
        RewardVideosCallback?.Invoke(network, _offerEvent, rewarded);
        callback?.Invoke(rewarded);
    }

    void IAdListener.OnPaidEvent(string text) => PaidEventCallback?.Invoke(text);
}
