namespace Ovanti.Screens;

/// <summary>A popup that sells one pack: an illustration, the goods on a plate beside it, and a price button.</summary>
public abstract class OfferPopup : BasePopup
{
    private protected const float GoodsWidth = 780;

    private PurchasePackData? _data;
    private QButton _btnBuy = null!;

    private protected static GameData Data => GameData.Instance;

    private protected Dialog Dialog { get; private set; } = null!;

    /// <summary>The lit spot for the illustration.</summary>
    private protected Widget Spotlight { get; private set; } = null!;

    private protected Box Goods { get; private set; } = null!;

    private protected void Sell(PurchasePackData? pack)
    {
        _data = pack;
        _btnBuy.Caption = pack?.PriceText ?? "";
        _btnBuy.Interactable = pack is not null;
    }

    /// <summary>Runs when the pack has been granted and the popup is on its way out.</summary>
    private protected virtual void OnBought(PurchasePackData pack) =>
        Events.Instance.Raise(new EventUpdatePromotionState());

    private protected void BuildFrame(string title, Tone tone)
    {
        Dialog = Content.AddDialog(title, 1500, 860, Hide);
        Dialog.Ribbon.Tone = tone;
        Spotlight = Dialog.AddGroup("Spotlight").At(-410, 10);
        Spotlight.AddRays(660, Theme.GoldText);
        Goods = Dialog.AddPlate(GoodsWidth, 520).At(310, 60);
        _btnBuy = Dialog.AddButton("Buy", Tone.Green, "icon_shop", "", OnClickBuy).Sized(540, 140).At(310, -310);
        _btnBuy.Animate().OnActiveLoop();
    }

    private protected Label AddDescription(string text = "") =>
        Goods.AddLabel(text, 44).Sized(GoodsWidth - 60, 130).At(Anchor.Top, 0, -86);

    private protected void AddCountdown(Func<long> readSeconds)
    {
        Pill timer = Dialog.AddPill("icon_timer", "", 480, 76).At(-400, -310);
        timer.Label.Colored(Theme.GoldText)
            .Ticking(() => $"ENDS IN: {GameUtils.CountdownText(readSeconds())}", period: 0.25f);
    }

    private void OnClickBuy() => _btnBuy.Buy(_data, () =>
    {
        // Not the back action: granting may have opened a chest over this popup.
        Hide();
        OnBought(_data!);
    });
}
