/*
 * Builds the claim view, shown while a chest waits, and the two ways out that follow the reveal.
 */
namespace Ovanti.Screens;

public sealed partial class PopupChestReward
{
    private Widget _claimHub = null!;
    private Ribbon _headerChestView = null!;
    private Label _desChestView = null!;
    private Widget _hubCurrency = null!;
    private RepeatOffer _recruitHub = null!;
    private QButton _btnContinue = null!;

    protected override void BuildParts()
    {
        // Makes the ResultView that Load and OpenChest rely on.
        base.BuildParts();
        _hubCurrency = AddPurse();

        // Its visibility is also state: while it shows, OnBack claims the chest instead of
        // leaving.
        _claimHub = Content.AddGroup("ClaimHub");
        _headerChestView = _claimHub.AddRibbon(Tone.Purple, "").At(0, 410).Scaled(1.3f);
        _desChestView = _claimHub.AddLabel("", 52).Sized(1200, 64).At(0, 300).Colored(Theme.GoldText);
        _claimHub.AddButton("Claim", Tone.Green, "icon_unlock", "CLAIM", OnClickClaim)
            .Sized(480, 140).At(0, -370).Animate().OnActiveLoop();

        // Shares NavView with the recruit offer; OnRevealed shows one or the other.
        _btnContinue = AddContinueButton();
        _recruitHub = NavView.Add<RepeatOffer>();
        _recruitHub.Message.Text = "Recruit another one?";
        _recruitHub.CancelButton.Clicked = Hide;
        _recruitHub.BuyButton.Clicked = OnClickPurchaseRecruitPack;
    }
}
