namespace Ovanti.Online;

/// <summary>A social network, which is only told that the game was started.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    /// <param name="onDone">Called when the attempt is over, whether or not it worked.</param>
    /// <param name="onGameShown">Hears false when the service covers the game and true when it uncovers it.</param>
    void Init(Action onDone, Action<bool> onGameShown);

    void ActivateApp();

    void SetAdvertiserTracking(bool enabled);
}
