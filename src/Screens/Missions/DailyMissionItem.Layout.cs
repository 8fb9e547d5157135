/*
 * Lays out one mission row and colours it. Build creates the widgets with empty texts and keeps
 * the changing ones in fields, so it has to run before RefreshUI writes to them. RefreshUI then
 * ends by calling ShowColors, which restyles the row from its claimed state and quest index.
 */
namespace Ovanti.Screens;

public sealed partial class DailyMissionItem
{
    private static readonly Color EvenBody = Color.Rgb(0x4A6CC0);
    private static readonly Color OddBody = Color.Rgb(0x5B5CC0);
    private static readonly Color ClaimedBody = Color.Rgb(0x344266);

    private Box _headerView = null!;
    private Image _headerIcon = null!;
    private Label _expRewardView = null!;
    private Label _questNameView = null!;
    private Label _labelReward = null!;
    private Stack _rewards = null!;
    private IconLabel _rewardGemView = null!;
    private IconLabel _rewardGoldView = null!;
    private ProgressBar _questStatusView = null!;
    private QButton _btnClaim = null!;
    private Image _claimedMark = null!;

    protected override void Build()
    {
        this.Sized(1640, 186);
        _headerView = Add<Box>().Sized(200, 186).Docked(Anchor.Left);
        _headerIcon = _headerView.AddImage("star", 104).At(0, 26);
        _expRewardView = _headerView.AddLabel("", 42).At(0, -46);
        _questNameView = this.AddLabel("", 52).Sized(940, 66).Docked(Anchor.Left, 240, 42).Aligned(TextAlign.Left);

        _rewards = this.AddRow(spacing: 36).Docked(Anchor.Left, 240, -32);
        _labelReward = _rewards.AddLabel("REWARD", Theme.SmallSize);
        _rewardGemView = _rewards.AddIconLabel(Currency.Gem.Icon(), "", 42);
        _rewardGoldView = _rewards.AddIconLabel(Currency.Gold.Icon(), "", 42);

        // The bar, button and mark share one place at the right end. RefreshUI shows exactly one
        // of them: the mark once claimed, the button when finished but unclaimed, the bar
        // otherwise.
        Widget status = AddGroup().At(Anchor.Right, -230, 4);
        _questStatusView = status.AddProgressBar(Tone.Green, 380, 68);
        _questStatusView.Label.FontSize = Theme.BodySize;
        _btnClaim = status.AddButton("Claim", Tone.Green, "icon_check", "CLAIM", ClaimSingleQuest);
        _claimedMark = status.AddImage("icon_claimed", 124);
    }

    /// <summary>
    /// Claimed wins over parity: unclaimed quest 2 is blue, unclaimed quest 3 is purple, and either
    /// turns grey once claimed. Parity comes from the quest index, not the place in the sorted
    /// list, so neighbouring rows can share a colour.
    /// </summary>
    private void ShowColors(bool isClaimed)
    {
        (Tone header, Color body) = isClaimed ? (Tone.Gray, ClaimedBody)
            : int.IsEvenInteger(_questIndex) ? (Tone.Blue, EvenBody)
            : (Tone.Purple, OddBody);
        (_headerView.Style, Style) = (Theme.Card(header), Theme.Card(body));
        // Both flags are written in either state, so a reused row loses the grey of a claimed
        // quest.
        _headerIcon.IsGray = _rewards.IsGray = isClaimed;
        _questNameView.Color = _labelReward.Color = _rewardGemView.Label.Color = _rewardGoldView.Label.Color =
            isClaimed ? Theme.MutedText : Color.White;
    }
}
