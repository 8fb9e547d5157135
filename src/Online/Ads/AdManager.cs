namespace Ovanti.Online;

/// <summary>The game's ad policy: when an interstitial is due, and what is reported about each ad.</summary>
public sealed class AdManager : Component
{
    private const int FirstInterstitialLevel = 6;
    private const double SecondsBetweenAds = 90;

    private double _lastAdTime;
    private int _lastAdPlayCount;

    public static AdManager Instance => World.Current.Find<AdManager>() ?? NewInstance();

    /// <summary>Battles started since the launch.</summary>
    public static int PlayCount => Instance.BattlesStarted;

    public static bool HasRewardVideo => AdBox.Instance.HasRewardVideoReady;

    public static bool HasInterstitial => AdBox.Instance.HasInterstitialReady;

    private int BattlesStarted { get; set; }

    public static AdManager NewInstance() => World.Current.Scenes.Persistent.Add(nameof(AdManager)).Add<AdManager>();

    /// <summary>Counts a started battle toward the next interstitial.</summary>
    public static void JustStartGame() => Instance.BattlesStarted++;

    /// <summary>Shows a video at an <see cref="AdPlacement"/>. The callback gets true if it was watched.</summary>
    public static bool OfferRewardVideo(Action<bool> callback, string source) =>
        AdBox.Instance.OfferRewardVideo(callback, source);

    public static bool ShowInterstitial() => AdBox.Instance.ShowInterstitial();

    public static void OnNewDay() => AdBox.Instance.OnNewDay();

    /// <summary>Shows an interstitial if a battle and enough time have passed since the last ad of any kind.</summary>
    public static void DisplayInterstitial()
    {
        AdManager ads = Instance;
        if (GameData.Instance.LevelToPlay < FirstInterstitialLevel
            || ads.World.Clock.UnscaledTime - ads._lastAdTime < SecondsBetweenAds
            || PlayCount <= ads._lastAdPlayCount)
        {
            return;
        }

        QAnalyticsManager.OnRequestInterstitialAd();
        if (HasInterstitial && ShowInterstitial())
        {
            ads._lastAdPlayCount = PlayCount;
        }
    }

    /// <summary>Starts the wait for the next interstitial afresh, from the game's own time.</summary>
    public void CheckInterstitialAdCondition() => (_lastAdTime, _lastAdPlayCount) = (World.Clock.Time, PlayCount);

    protected override void OnCreate()
    {
        World.Provide(this);
        NoteAd();
        AdBox box = AdBox.Instance;
        box.InterstitialOnAdShowCallback = network =>
        {
            NoteAd();
            QAnalyticsManager.OnShowInterstitialAd(network);
        };
        box.RewardVideosOnAdShowCallback = (_, _) => NoteAd();
        box.RewardVideosCallback = (network, offerEvent, _) =>
        {
            NoteAd();
            QAnalyticsManager.OnWatchRewardedVideo(offerEvent, network);
        };
        box.PaidEventCallback = ReadPaidEvent;
    }

    private static void ReadPaidEvent(string text)
    {
        if (Utils.ParseJson<AdValueData>(text)?.AdValue is { } paid)
        {
            QAnalyticsManager.OnAdPaid(paid.CurrencyCode, paid.MicroValue, paid.PrecisionType, paid.AdId);
        }
    }

    private void NoteAd() => (_lastAdTime, _lastAdPlayCount) = (World.Clock.UnscaledTime, BattlesStarted);
}
