namespace Ovanti.Screens;

internal sealed partial class ShopViewGem
{
    private Box _card = null!;
    private Label _nameView = null!;
    private Label _valueViewer = null!;
    private Image _iconViewer = null!;
    private Image _saleFlag = null!;
    private Pill _gemDisplayBonus = null!;
    private QButton _button = null!;

    protected override void Build()
    {
        _card = this.AddCard(Tone.Purple, 1580, 720);
        _iconViewer = _card.AddShowpiece("i_gempack1", 520, 520).At(-390, 0).Picture;
        _saleFlag = _card.AddImage(null, 190).At(Anchor.TopLeft, 130, -130).Rocking();
        Stack details = _card.AddColumn(spacing: 28).At(370, 6);
        _nameView = details.AddLabel("", Theme.TitleSize).Sized(680, 84);

        // The amounts are written in a dark magenta, which needs a pale ground and a white outline.
        BoxStyle pale = Theme.Plate with { Top = Color.White, Bottom = Color.Rgb(0xFFD9F7) };
        _valueViewer = details.AddBox(pale).Sized(640, 190).AddLabel("", 120).Filling(10);
        _gemDisplayBonus = details.AddPill("icon_gift", "", 600, 80);
        _gemDisplayBonus.Style = Theme.Bar(Tone.Gold) with { Top = Color.White, Bottom = Theme.GoldText };
        foreach (Label amount in new[] { _valueViewer, _gemDisplayBonus.Label })
        {
            (amount.Color, amount.OutlineColor) = (Theme.Ink, Color.White);
        }

        _button = details.AddButton("BuyGems", Tone.Green, "icon_shop", "", DoPurchase).Sized(520, 144);
    }
}
