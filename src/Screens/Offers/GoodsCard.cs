namespace Ovanti.Screens;

/// <summary>One of the things in a pack: its picture on a card, over its amount.</summary>
internal sealed class GoodsCard : Box
{
    private Image _picture = null!;
    private Label _amount = null!;

    public Sprite? Picture
    {
        set => _picture.Sprite = value;
    }

    public static GoodsCard Add(Widget parent, string name, Tone tone, Sprite? picture)
    {
        GoodsCard card = parent.Add<GoodsCard>(name);
        (card.Style, card.Picture) = (Theme.Card(tone), picture);
        return card;
    }

    /// <summary>Shows the card with this amount, or hides it if there is none.</summary>
    public void SetAmount(int amount) =>
        (Visible, _amount.Text) = (amount > 0, RewardLooks.AmountText(amount));

    protected override void Build()
    {
        this.Sized(228, 270).AddImage("glow", 230).At(0, 30);
        _picture = this.AddImage(null, 176).At(0, 34);
        Pill tag = this.AddPill(null, "", 212, 66).At(Anchor.Bottom, 0, 42);
        (tag.Style, _amount) = (Theme.Tag, tag.Label);
        _amount.FontSize = Theme.HeadingSize;
    }
}
