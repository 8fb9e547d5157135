/*
 * Lays out the doubled gem offer, with two tilted pack pictures and an x2 label in the spotlight
 * and a gem amount below. The pictures and the amount start empty because they depend on the pack
 * given to SetData.
 */
namespace Ovanti.Screens;

public sealed partial class PopupGemBonus
{
    private Image[] _packViews = [];
    private Label _valueView = null!;

    protected override void BuildContent()
    {
        BuildFrame("DOUBLE GEMS", Tone.Purple);
        _packViews =
        [
            Spotlight.AddImage(null, 360).At(-120, 50).Turned(8).Bobbing(period: 2.6f),
            Spotlight.AddImage(null, 400).At(90, -90).Turned(-6).Bobbing(),
        ];
        Spotlight.AddLabel("x2", 150).At(190, 190).Turned(-10).Colored(Theme.GoldText).Pulsing();

        AddDescription("YOUR FIRST PURCHASE OF THIS PACK BRINGS TWICE THE GEMS!");
        _valueView = Goods.AddWell(GoodsWidth - 80, 270).At(0, -84).AddIconLabel(Currency.Gem.Icon(), "", 120).Label;
    }
}
