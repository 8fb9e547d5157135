/*
 * Builds a prize card with a glow, a bobbing picture and an amount tag. Wearing gives it its style
 * and picture, and either Show fills in the amount and makes the card visible.
 */
namespace Ovanti.Screens;

/// <summary>A card on a result screen, with a picture of something won and its amount.</summary>
internal sealed class ResultPrize : Box
{
    private Image _picture = null!;
    private Label _amount = null!;

    public ResultPrize Wearing(Tone tone, Sprite? picture)
    {
        (Style, _picture.Sprite) = (Theme.Card(tone), picture);
        return this;
    }

    public void Show(GameReward reward) => Show(reward.QuantityText);

    /// <summary>
    /// Without a picture the card keeps the one it has, so a card dressed by Wearing needs only an
    /// amount here.
    /// </summary>
    public void Show(string amount, Sprite? picture = null) =>
        (_amount.Text, _picture.Sprite, Visible) = (amount, picture ?? _picture.Sprite, true);

    protected override void Build()
    {
        this.Sized(280, 240).AddImage("glow", 260).At(0, 30);
        _picture = this.AddImage(null, 168).At(0, 28).Bobbing(height: 8);
        Pill tag = this.AddPill(null, "", 252, 72).At(Anchor.Bottom, 0, 22);
        tag.Style = Theme.Tag;
        _amount = tag.Label;
        _amount.FontSize = 52;
    }
}
