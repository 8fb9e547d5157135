namespace Ovanti.Online;

/// <summary>What an <see cref="IAdNetwork"/> tells the game.</summary>
public interface IAdListener
{
    void OnInterstitialShown(string network);

    void OnRewardVideoShown(string network);

    /// <param name="rewarded">False when the player closed the video early.</param>
    void OnRewardVideoEnded(string network, bool rewarded);

    /// <param name="text">An <see cref="AdValueData"/> as JSON.</param>
    void OnPaidEvent(string text);
}
