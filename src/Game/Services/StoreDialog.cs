/*
 * Asks the player to confirm one product and reports the answer through a callback. Ask stores the
 * callback, resets the answer to no and shows the sheet; both buttons end in Hide, and OnHide then
 * passes on whatever answer is stored.
 */
namespace Ovanti.Game;

/// <summary>What stands in for a store's payment sheet. Leaving it in any way but by confirming cancels.</summary>
public sealed class StoreDialog : BasePopup
{
    private Action<bool>? _onAnswer;
    private bool _isConfirmed;

    private Label _productName = null!;

    internal void Ask(IapPackJson product, Action<bool> onAnswer)
    {
        (_onAnswer, _isConfirmed) = (onAnswer, false);
        // Needs the label that BuildContent creates, so the content must be built before Ask is
        // called.
        _productName.Text = product.Name;
        Show();
    }

    protected override void OnHide() => _onAnswer?.Invoke(_isConfirmed);

    private void OnClickConfirm()
    {
        // Set before Hide, because OnHide reads it; the other way round could report a refusal.
        _isConfirmed = true;
        Hide();
    }

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("STORE", 1040, 560, onClose: null);
        dialog.Ribbon.Tone = Tone.Green;
        Box plate = dialog.AddPlate(940, 260).Docked(Anchor.Top, 0, -100);
        plate.AddImage("icon_shop", 190).At(Anchor.Left, 136);
        _productName = plate.AddLabel("", 56).Sized(640, 100).At(116, 50).Colored(Theme.GoldText);
        plate.AddLabel("This purchase is free: no money is charged.", Theme.BodySize).Sized(560, 100).At(116, -50);
        Stack buttons = dialog.AddRow(spacing: 48).At(Anchor.Bottom, 0, 108);
        buttons.AddButton("CancelPurchase", Tone.Red, "icon_close", "CANCEL", Hide);
        buttons.AddButton("ConfirmPurchase", Tone.Green, "icon_check", "CONFIRM", OnClickConfirm).Sized(420, 116);
    }
}
