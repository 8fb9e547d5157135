/*
 * Builds the victory screen in two exclusive groups: the prizes with their buttons, and the screen
 * that counts up the tripled gold. ShowGroup switches between them, first when the offer is made
 * and again once the bonus is received. The prizes, texts and icons are filled by the other parts
 * of the class, so this part holds only layout, the switch and the celebration effects.
 */
namespace Ovanti.Screens;

public sealed partial class GameVictoryView
{
    private const int ConfettiCount = 110;

    private static readonly BoxStyle Glory = new(Color.Rgb(0x0F3A9E, 0.86f), Color.Rgb(0x0A1050, 0.9f));

    private Splendour _splendour = null!;
    private Confetti _confetti = null!;
    private ResultPrize _goldPrize = null!;
    private ResultPrize _gemPrize = null!;
    private ResultPrize _chestPrize = null!;
    private ResultPrize _trophyPrize = null!;
    private Image _x2Flag = null!;
    private QButton _btnClaim = null!;
    private QButton _btnRetry = null!;
    private Pill _x4BonusMessage = null!;
    private Image _freeNotification = null!;
    private Label _freeNotificationView = null!;
    private PointerArea _groupX4 = null!;
    private Label _rewardGoldX4View = null!;

    protected override void Build()
    {
        this.AddShade().Style = Glory;
        _splendour = Add<Splendour>().At(0, 270);
        _confetti = Add<Confetti>().At(0, 60);
        BuildFrame(ResultLook.Victory);
        BuildPrizes();
        BuildButtons();
        BuildTripled();
    }

    private void BuildPrizes()
    {
        _goldPrize = AddPrize("Gold", Tone.Blue, "i_coin3");
        _gemPrize = AddPrize("Gems", Tone.Purple, "i_gem3");
        // Has no picture yet, because SetChestAside supplies the wooden or golden one.
        _chestPrize = AddPrize("Chest", Tone.Purple, null);
        _trophyPrize = AddPrize("Trophies", Tone.Purple, "trophy");
        // Attached to the gold prize, and shown only when a milestone doubles the level's gold.
        _x2Flag = _goldPrize.AddImage("badge_burst", 132).Named("Double").At(Anchor.TopRight, 0, -30).Rocking();
        _x2Flag.AddLabel("x2", 56);
    }

    private void BuildButtons()
    {
        _btnRetry = Buttons.AddButton("Retry", Tone.Blue, "icon_retry", "RETRY", OnClickRetry).Sized(340, 124);

        _btnClaim = Buttons.AddButton("Claim", Tone.Green, null, "CLAIM x3", OnClickClaim).Sized(440, 124);
        BtnAnimController highlight = _btnClaim.Animate();
        highlight.ActiveState = ButtonAnimation.Breathing;
        highlight.OnActiveLoop();
        // Holds the extra gold on offer, which OfferTriple writes as a plus amount.
        _x4BonusMessage = _btnClaim.Body.AddPill("i_coin_1", "", 260, 56).At(Anchor.Top, 0, 16);
        (_x4BonusMessage.Style, _x4BonusMessage.Label.Color) = (Theme.Tag, Theme.GoldText);
        // Marks a free claim and carries the number left today; it is hidden when the claim needs
        // a video.
        _freeNotification = _btnClaim.Body.AddImage("badge_burst", 84).Named("Free").At(Anchor.TopRight, -8, -4);
        _freeNotificationView = _freeNotification.AddLabel("", 34);

        // Leaves with the base reward only, which has already been paid by the time the button can
        // be pressed.
        Buttons.AddButton("Continue", Tone.Gold, "icon_play", "CONTINUE", OnClickQuit).Sized(500, 140);
    }

    private void BuildTripled()
    {
        _groupX4 = AddHidden<PointerArea>("Tripled").Filling();
        // A tap anywhere on this area leaves at once, without waiting for the count to finish; the
        // bonus is already acquired by then.
        _groupX4.Pressed += OnClickQuit;
        Widget hoard = _groupX4.AddGroup().At(0, -170).Springing();
        hoard.AddImage("glow", 700).Tinted(Theme.GoldText);
        hoard.AddImage("i_coin3", 210).At(-200, -10);
        hoard.AddImage("i_coin3", 210).At(200, -10);
        hoard.AddImage("i_coin4", 290).At(0, 20).Pulsing(0.05f, period: 0.5f);
        _rewardGoldX4View = hoard.AddLabel("", 124).Colored(Theme.GoldText).At(0, -170);
        _groupX4.AddLabel("TAP TO CONTINUE", Theme.BodySize).At(0, -470).Blinking();
    }

    /// <summary>
    /// Shows exactly one of the two groups, so the claim button cannot be pressed while the tripled
    /// gold is on show.
    /// </summary>
    private void ShowGroup(bool isTripled)
    {
        Prizes.Visible = Buttons.Visible = !isTripled;
        _groupX4.Visible = isTripled;
    }

    /// <summary>
    /// Runs when the screen opens and again when the bonus is received; the burst carries no prize
    /// of its own.
    /// </summary>
    private void Celebrate()
    {
        _splendour.Burst(prize: null);
        _confetti.Throw(ConfettiCount);
    }
}
