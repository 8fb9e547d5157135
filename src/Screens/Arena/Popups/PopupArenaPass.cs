/*
 * Shows the pass with its price and passes a click on to the store. The button is locked while a
 * purchase is open; a failed one unlocks it and a completed one closes the popup. Closing leads to
 * the arena's reward tab either way.
 */
namespace Ovanti.Screens;

/// <summary>Sells the season's battle pass.</summary>
public sealed class PopupArenaPass : BasePopup
{
    private QButton _btnPurchase = null!;

    private static PurchasePackData? Pack => GameData.Instance.IapPackManager.GetPack(IDs.IapArenaPass);

    protected override void OnShow()
    {
        // The pack may be missing, which leaves the price blank and makes a click do nothing.
        _btnPurchase.Caption = Pack?.PriceText ?? "";
        _btnPurchase.Interactable = !GameData.Instance.PvpBattleGroup.EventQuestsGroup.IsBattlePassPurchased;
    }

    protected override void OnHide() => ArenaView.GoTo(ArenaView.ArenaTabReward);

    private void OnClickPurchase()
    {
        if (Pack is { } pack)
        {
            // Keeps a second click from starting another purchase before the store has answered.
            _btnPurchase.Interactable = false;
            pack.Buy(isBought => OnPurchaseEnd(pack, isBought));
        }
    }

    /// <summary>
    /// By the time this runs with a purchase, Buy has already granted and saved the pack, so the
    /// screen behind can read the new state.
    /// </summary>
    private void OnPurchaseEnd(PurchasePackData pack, bool isBought)
    {
        _btnPurchase.Interactable = !isBought;
        if (isBought)
        {
            pack.JustAcquireGemValue = 0;
            Hide();
        }
    }

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("BATTLE PASS", 1400, 800, Hide);
        dialog.Ribbon.Tone = Tone.Purple;
        dialog.AddRays(680, Color.White.WithAlpha(0.3f)).At(-350, 10);
        dialog.AddImage("offer_pass", 620, 484).At(-350, 10).Bobbing();
        dialog.AddLabel("Lasts until the season ends", 34).At(-350, -290).Colored(Theme.MutedText);
        Stack perks = dialog.AddColumn(spacing: 16).At(320, 80);
        perks.AddNote("icon_gift", "A second reward at every milestone", 640, 130);
        perks.AddNote("ticket", "Free fights once your tickets are spent", 640, 130);
        perks.AddNote("icon_no_ads", "New opponents without a video", 640, 130);
        // The caption is filled in OnShow, since the price comes from the pack.
        _btnPurchase = dialog.AddButton("BuyPass", Tone.Green, "icon_pass", "", OnClickPurchase)
            .Sized(480, 140).At(320, -262);
    }
}
