/*
 * Lays out the purchase sheet with a product name, a notice and two buttons. Cancel only hides the
 * sheet, which counts as a refusal, while confirm goes through OnClickConfirm to record the
 * consent first. The name label stays blank until Ask fills it.
 */
namespace Ovanti.Game;

public sealed partial class StoreDialog
{
    private Label _productName = null!;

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
