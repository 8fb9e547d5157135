/*
 * Builds the popup's content: the wheel on the left, and on the right the teaser, the mascot and
 * the controls. Texts and states that depend on the player are left blank here, and OnShow fills
 * them through UpdateSpinCost. SetSpinning later swaps the controls for the overlay while the
 * wheel turns.
 */
namespace Ovanti.Screens;

public sealed partial class Casino
{
    private const float WheelX = -380;
    /// <summary>
    /// Used twice because the overlay's label is not a child of the side group, yet has to line up
    /// with it.
    /// </summary>
    private const float SideX = 480;

    private SpinWheel _spinWheel = null!;
    private RewardViewer _topPrizeReward = null!;
    private WheelMascot _spinAnimation = null!;
    private Widget _controls = null!;
    private QButton _btnFreeSpin = null!;
    private QButton _btnBuySpin = null!;
    private QButton _btnClose = null!;
    private Pill _videoNotification = null!;
    private Widget _overlayView = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        Content.AddRays(1500, Theme.GoldText).At(WheelX, -20);
        _spinWheel = Content.Add<SpinWheel>().At(WheelX, -30).Scaled(1.24f);

        Content.AddPurse().Docked(Anchor.TopRight, -160, -30);
        _btnClose = Content.AddCloseButton(Back).At(Anchor.TopRight, -80, -66);

        Widget side = Content.AddGroup().At(SideX, 0);
        side.AddRibbon(Tone.Purple, "LUCKY WHEEL").At(0, 330);
        Box teaser = side.AddCard(Tone.Purple, 290, 330).At(-160, 80).Rocking(degrees: 2, period: 3);
        teaser.AddLabel("TOP PRIZE", 42).At(Anchor.Top, 0, -46).Colored(Theme.GoldText);
        _topPrizeReward = teaser.Add<RewardViewer>().Sized(200).At(0, -24);
        _spinAnimation = side.Add<WheelMascot>().At(170, 80);

        BuildControls(side);
        // Added last and blocking, so that it takes the pointer from everything below during a
        // spin.
        _overlayView = Content.AddGroup("Overlay").Filling().Blocking().Hidden();
        _overlayView.AddLabel("GOOD LUCK!", 88).At(SideX, -250).Colored(Theme.GoldText).Pulsing();
    }

    private void BuildControls(Widget side)
    {
        // One parent for everything used to start a spin, so SetSpinning can hide it all at once.
        _controls = side.AddGroup("Controls");
        // The caption is empty because UpdateSpinCost chooses it, along with tone and icon.
        _btnFreeSpin = _controls.AddButton("FreeSpin", Tone.Gold, "icon_wheel", "", OnClickFreeSpin)
            .Sized(600, 144).At(0, -196);
        _videoNotification = _btnFreeSpin.AddPill("icon_video", "", 130).At(Anchor.TopRight, -50, 0);
        _btnBuySpin = _controls.AddPriceButton("BuySpin", Currency.Gem, $"{SpinGemCost}", OnClickBuyToSpin)
            .Sized(290, 112).At(-155, -342);
        _controls.Add<CasinoFreeSpinUpdate>().At(160, -342);
        _controls.AddLabel("", Theme.SmallSize).At(0, -446).Colored(Theme.MutedText)
            .Ticking(() => $"EVENT ENDS IN {Group.EventTimeString}");
        // Calls UpdateCountdown at a period of 1, which keeps the waiting time on the button
        // current and frees the button when the countdown ends.
        _controls.SceneObject.Add(new Ticker(period: 1, UpdateCountdown));
    }
}
