/*
 * Sells packs through a confirmation dialog that is created at the first purchase and reused. A
 * confirmed purchase is saved in the preferences as a date under the pack's package name, where
 * FindReceipt reads it back.
 */
using System.Globalization;

namespace Ovanti.Game;

/// <summary>The local store. It asks before each purchase, charges nothing, and keeps the receipts.</summary>
internal sealed class LocalStore(World world) : IStore
{
    private const string ReceiptPrefix = "receipt.";

    private readonly IPreferences _preferences = world.Get<IPreferences>();
    private StoreDialog? _dialog;

    public (string Text, float Amount) PriceOf(IapPackJson product) =>
        ("$" + PurchasePackData.FormatCurrency(product.Price), product.Price);

    public void Buy(IapPackJson product, Action<bool> callback)
    {
        _dialog ??= Canvas.Create(world.Scenes.Persistent.Root, CanvasLayer.Services).AddHidden<StoreDialog>();
        // One question at a time: a second purchase is answered false at once and leaves the open
        // one alone.
        if (_dialog.IsShown)
        {
            callback(false);
            return;
        }

        _dialog.Ask(product, isBought =>
        {
            if (isBought)
            {
                // Saved before the callback, so the receipt can already be found there. Buying the
                // same package again overwrites the date.
                _preferences.SetString(ReceiptPrefix + product.Package, $"{world.Calendar.GetUtcNow():O}");
                _preferences.Flush();
            }

            callback(isBought);
        });
    }

    public DateTimeOffset? FindReceipt(string package) => DateTimeOffset.TryParse(
        _preferences.GetString(ReceiptPrefix + package), CultureInfo.InvariantCulture, out DateTimeOffset bought)
        ? bought
        : null;
}
