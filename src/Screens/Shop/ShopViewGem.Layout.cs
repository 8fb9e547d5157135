namespace Ovanti.Screens;

internal sealed partial class ShopViewGem
{
    private Box _card = null!;
    private Label _nameView = null!;
    private Label _valueViewer = null!;
    private Image _iconViewer = null!;
    private Image _saleFlag = null!;
    private Label _flagText = null!;
    private Pill _gemDisplayBonus = null!;
    private QButton _button = null!;

    protected override void Build()
    {
        // 1240 x 700 on a page of 16:9; the pack and its details keep to either side of a wider one.
        _card = this.AddCard(Tone.Purple, 0, 0).Filling(230, 25, 230, 25).AtMost(1640, 800);
        _iconViewer = _card.AddShowpiece("i_gempack1", 480, 480).At(Anchor.Left, 320, 0).Picture;
        _saleFlag = _card.AddImage(null, 180).At(Anchor.TopLeft, 120, -120).Rocking();
        _flagText = _saleFlag.AddLabel("x2", 64);
        Stack details = _card.AddColumn(spacing: 28).At(Anchor.Right, -330, 6);
        _nameView = details.AddLabel("", Theme.TitleSize).Sized(600, 84);

        // The amounts are written in a dark magenta, which needs a pale ground and a white outline.
        BoxStyle pale = Theme.Plate with { Top = Color.White, Bottom = Color.Rgb(0xFFD9F7) };
        _valueViewer = details.AddBox(pale).Sized(580, 180).AddLabel("", 120).Filling(10);
        _gemDisplayBonus = details.AddPill("icon_gift", "", 580, 80);
        _gemDisplayBonus.Style = Theme.Bar(Tone.Gold) with { Top = Color.White, Bottom = Theme.GoldText };
        foreach (Label amount in new[] { _valueViewer, _gemDisplayBonus.Label })
        {
            (amount.Color, amount.OutlineColor) = (Theme.Ink, Color.White);
        }

        _button = details.AddButton("BuyGems", Tone.Green, "icon_shop", "", DoPurchase).Sized(500, 140);
    }
}
