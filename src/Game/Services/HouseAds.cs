/*
 * Serves both rewarded videos and interstitials from one shared HouseAdCard, which is created at
 * the first ad and reused. A request is refused with false while the card is shown. The listener
 * given to InitAd hears when an ad appears, and for a video also how it ended.
 */
namespace Ovanti.Game;

/// <summary>The local ad network. Every ad is a card about the game itself, and earns nothing.</summary>
internal sealed class HouseAds(World world) : IAdNetwork
{
    private const string Network = "house";
    private const int VideoSeconds = 5;
    private const int InterstitialSeconds = 3;

    private IAdListener? _listener;
    private HouseAdCard? _card;

    public bool HasRewardVideoReady => _card is not { IsShown: true };

    public bool HasInterstitialReady => HasRewardVideoReady;

    private HouseAdCard Card =>
        _card ??= Canvas.Create(world.Scenes.Persistent.Root, CanvasLayer.Services).AddHidden<HouseAdCard>();

    public void InitAd(IAdListener listener) => _listener = listener;

    public bool ShowRewardVideo()
    {
        if (!HasRewardVideoReady)
        {
            return false;
        }

        // The lambda runs when the card hides, so the listener hears the end after it has heard of
        // the showing below.
        Card.Play(VideoSeconds, watched => _listener?.OnRewardVideoEnded(Network, watched));
        _listener?.OnRewardVideoShown(Network);
        return true;
    }

    public bool ShowInterstitial()
    {
        if (!HasInterstitialReady)
        {
            return false;
        }

        // With no onEnded, closing an interstitial is reported to nobody.
        Card.Play(InterstitialSeconds, onEnded: null);
        _listener?.OnInterstitialShown(Network);
        return true;
    }

    public void OnPause(bool paused) => _card?.IsPaused = paused;

    public void OnNewDay()
    {
        // There is no daily limit to renew.
    }

    public void ShowTestSuite() => world.Log.Info("House ads have no diagnostics.");
}
