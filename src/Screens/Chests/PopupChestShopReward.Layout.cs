/*
 * Builds the purse and, inside NavView, the parts that stay hidden until a crate's prize has
 * landed.
 */
namespace Ovanti.Screens;

public sealed partial class PopupChestShopReward
{
    private RepeatOffer _offer = null!;
    private QButton _btnContinue = null!;
    private Box _noteView = null!;

    protected override void BuildParts()
    {
        base.BuildParts();
        AddPurse();

        _btnContinue = AddContinueButton();
        _offer = NavView.Add<RepeatOffer>();
        // Leaves just as the continue button does, which OnRevealed hides while this offer shows.
        _offer.CancelButton.Clicked = Hide;
        (_offer.BuyButton.Icon, _offer.BuyButton.Clicked) = (Currency.Gem.Icon(), OnClickOpen);

        _noteView = NavView.AddCard(Tone.Gold, 380, 220).At(570, 20).Rocking(degrees: 2);
        _noteView.AddImage("i_chest_2", 160).At(Anchor.Top, 0, 14);
        _noteView.AddLabel("The next crate holds a LEGENDARY!", 38).Sized(340, 110).At(0, -22);
    }
}
