namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    /// <summary>Taps a button that buys a pack, and answers the store.</summary>
    public GameDriver BuyPack(string button, bool confirm = true) =>
        Tap(button).Tap(confirm ? "ConfirmPurchase" : "CancelPurchase").Wait(0.5f);
}
