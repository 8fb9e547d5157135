namespace Ovanti.Online;

/// <summary>Whatever shows the ads. It reports to its listener on the main thread.</summary>
public interface IAdNetwork
{
    bool HasRewardVideoReady { get; }

    bool HasInterstitialReady { get; }

    /// <summary>Called once, before anything else.</summary>
    void InitAd(IAdListener listener);

    /// <summary>When true, the listener hears that the video is shown and then, once, how it ended.</summary>
    bool ShowRewardVideo();

    bool ShowInterstitial();

    void OnPause(bool paused);

    void OnNewDay();

    /// <summary>Opens the network's own diagnostics, if it has any.</summary>
    void ShowTestSuite();
}
