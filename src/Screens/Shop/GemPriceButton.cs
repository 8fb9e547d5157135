/*
 * Keeps a price beside the button's look, so that the caption's colour can be worked out again
 * whenever the gems change. The public methods all go through Show, which stores the price that
 * OnEnable and OnGemChange reuse.
 */
namespace Ovanti.Screens;

/// <summary>Buys something for gems. Its price is red for as long as the player cannot pay it.</summary>
internal sealed class GemPriceButton : QButton
{
    private Subscription<GameEvent>? _listening;

    private int _price;

    public void ShowPrice(int gems) => Show(gems, Tone.Green, Currency.Gem.Icon(), GameUtils.FormatDollarNumber(gems));

    public void ShowFree(string caption) => Show(0, Tone.Gold, "icon_gift", caption);

    public void ShowSoldOut() => Show(0, Tone.Gray, null, "卖完了");

    protected override void OnEnable()
    {
        base.OnEnable();
        _listening = Events.Instance.Subscribe().To<EventGemChange>(OnGemChange);
        // A gem change while the button was disabled raised no call here, so the colour is brought
        // up to date.
        CaptionView.FormatCostColor(0, _price);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _listening?.Dispose();
    }

    private void OnGemChange(EventGemChange change) => CaptionView.FormatCostColor(0, _price);

    private void Show(int price, Tone tone, Sprite? icon, string caption)
    {
        (_price, Tone, Icon, Caption) = (price, tone, icon, caption);
        CaptionView.FormatCostColor(0, price);
    }
}
