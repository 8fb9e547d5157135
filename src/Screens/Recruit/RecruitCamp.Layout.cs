/*
 * Builds the camp's screen: a card for each recruit pack, and below them a panel with the bonus
 * bar, the chest button and its tooltip. The widgets kept in fields are driven from the other half
 * of the class, where RefreshBonusStatus sets the bar and calls ShowBonusReached, and ShowToolTip
 * fills the tooltip.
 */
namespace Ovanti.Screens;

public sealed partial class RecruitCamp
{
    /// <summary>
    /// Kept in the order of RecruitPack.All, so an index here is also a pack index; the tutorial
    /// relies on card 0.
    /// </summary>
    private readonly List<ShopRecruitItem> _cards = [];
    private QButton _btnClose = null!;
    private ProgressBar _bonusProgress = null!;
    private Widget _bonusFx = null!;
    private Image _bonusBadge = null!;
    private BtnAnimController _bonusAnimation = null!;
    private Box _bonusToolTip = null!;
    private Label _bonusValueViewer = null!;

    protected override void Build()
    {
        ScreenFrame frame = this.AddScreenFrame("icon_recruit", "RECRUIT CAMP");
        _btnClose = frame.BackButton;
        for (int i = 0; i < RecruitPack.All.Count; i++)
        {
            // Three packs land at x = -550, 0 and 550; with another number of packs the row would
            // no longer be centred.
            _cards.Add(ShopRecruitItem.Create(frame.Body, this, i).At((i - 1) * 550, 80));
        }

        Box bonus = frame.Body.AddPanel(1600, 144).At(0, -362);
        bonus.AddImage("icon_recruit", 104).At(Anchor.Left, 90, 4);
        _bonusProgress = bonus.AddProgressBar(Tone.Blue, 1180, 68).At(-40, 4);
        _bonusProgress.Label.FontSize = Theme.BodySize;

        _bonusFx = bonus.AddRays(380, Theme.GoldText).At(Anchor.Right, -130, 10);
        QButton chest = bonus.AddBareButton("BonusChest", OnClickChest).Sized(190, 150).At(Anchor.Right, -130, 10);
        chest.Body.AddImage("chest_" + ChestSkins.Royal, 220).At(0, 18);
        _bonusBadge = chest.Body.AddBadge();
        _bonusAnimation = chest.Animate();

        _bonusToolTip = bonus.AddPanel(360, 112).At(Anchor.Right, -420, 16);
        _bonusToolTip.Style = Theme.Panel with { OutlineColor = Theme.GoldText };
        _bonusValueViewer = _bonusToolTip.AddLabel("", 42).Sized(320, 60).At(0, 4);
    }

    /// <summary>
    /// Switches the bar colour, rays, badge and chest animation together, so they agree on whether
    /// the bonus can be claimed.
    /// </summary>
    private void ShowBonusReached(bool isReached)
    {
        _bonusProgress.Tone = isReached ? Tone.Gold : Tone.Blue;
        _bonusFx.Visible = _bonusBadge.Visible = isReached;
        if (isReached)
        {
            _bonusAnimation.OnActiveLoop();
        }
        else
        {
            _bonusAnimation.SetNormal();
        }
    }
}
