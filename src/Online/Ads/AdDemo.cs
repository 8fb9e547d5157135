/*
 * Drives AdBox from a test panel and collects its callbacks as lines in LogText. OnStart hooks the
 * callbacks, and each show method first checks and logs readiness, then requests the ad only if
 * one is ready.
 */
namespace Ovanti.Online;

/// <summary>The workings of a test panel that shows ads on demand and writes down what the network reports.</summary>
public sealed class AdDemo : Component
{
    private const string TestPlacement = "testVideoAd";

    /// <summary>What the panel's label shows.</summary>
    public string LogText { get; private set; } = "";

    public static void ShowTestSuite() => AdBox.Instance.ShowTestSuite();

    public static void OnNewDay() => AdBox.Instance.OnNewDay();

    public static void OfferRewardView(Action<bool> callback, string offerEvent) =>
        AdBox.Instance.OfferRewardVideo(callback, offerEvent);

    public void ShowRewardAd()
    {
        if (Announce(AdBox.Instance.HasRewardVideoReady))
        {
            // When the video ends, AdBox calls RewardVideosCallback before this callback, so the
            // "rewardVideosCallback" line comes above this one.
            OfferRewardView(success => Append($"rewardCallBack success [{success}]"), TestPlacement);
        }
    }

    public void ShowInterstitialAd()
    {
        if (Announce(AdBox.Instance.HasInterstitialReady))
        {
            AdBox.Instance.ShowInterstitial();
        }
    }

    protected override void OnStart()
    {
        // These are plain assignments on the world's shared AdBox, so they replace handlers set
        // earlier instead of joining them.
        AdBox box = AdBox.Instance;
        box.InterstitialOnAdShowCallback = network => Append($"interstitialOnAdShowCallback network [{network}]");
        box.RewardVideosOnAdShowCallback = (network, _) => Append($"rewardVideosOnAdShowCallback network [{network}]");
        box.RewardVideosCallback = (network, offerEvent, success) =>
            Append($"rewardVideosCallback network [{network}] offerEvent [{offerEvent}] success [{success}]");
    }

    private bool Announce(bool ready)
    {
        World.Log.Info($"showRewardAd {ready}");
        return ready;
    }

    /// <summary>
    /// Each entry starts with its own line break, so LogText begins with one too.
    /// </summary>
    private void Append(string line) => LogText += "\n " + line;
}
