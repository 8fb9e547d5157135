namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    /// <summary>Sits through the ad that is on screen, or about to be.</summary>
    public GameDriver WatchAd()
    {
        HouseAdCard card = WaitFor<HouseAdCard>();
        return WaitUntil(() => !card.IsActive);
    }

    /// <summary>Closes the ad before its end.</summary>
    public GameDriver SkipAd() => Tap("CloseAd").WaitUntilIdle();
}
