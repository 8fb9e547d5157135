/*
 * Lays out the missions screen: a summary with countdown and milestone bar, a scrolling list, and
 * a panel for a day without missions. Build prepares the row pool and the milestone buttons, which
 * RefreshView and UpdateMilestoneProgress later fill.
 */
namespace Ovanti.Screens;

public sealed partial class DailyMissionView
{
    /// <summary>
    /// Sets both the bar's width and the button positions along it, so the two stay aligned.
    /// </summary>
    private const float BarWidth = 720;

    private readonly List<CasinoMilestoneView> _milestoneViews = [];
    private ProgressBar _milestoneProgress = null!;
    private Label _milestoneStatus = null!;
    private WidgetPool<DailyMissionItem> _itemPool = null!;
    private Widget _emptyView = null!;

    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_missions", "DAILY MISSIONS").Body;

        Box summary = body.AddPanel(1640, 230).Docked(Anchor.Top, 0, -14);
        summary.AddImage("icon_timer", 120).At(Anchor.Left, 100, 6);
        summary.AddLabel("", 36).Sized(300, 150).Docked(Anchor.Left, 176, 6).Aligned(TextAlign.Left)
            .Ticking(EventCooldownText);
        AddMilestones(summary);

        ScrollView list = body.AddScrollView(Axis.Vertical, spacing: 20).Sized(1700, 636).Docked(Anchor.Bottom, 0, 6);
        _itemPool = new WidgetPool<DailyMissionItem>(() => list.Content.Add<DailyMissionItem>());

        // Overlaps the list's area; RefreshView shows it only when there are no quests.
        _emptyView = body.AddPanel(1640, 600).At(0, -126);
        _emptyView.AddRays(560, Color.White.WithAlpha(0.3f)).At(0, 50);
        _emptyView.AddImage("icon_missions", 280).At(0, 50).Rocking();
        _emptyView.AddLabel("New orders arrive with the next day.", Theme.HeadingSize).At(0, -180);
    }

    private void AddMilestones(Widget summary)
    {
        _milestoneProgress = summary.AddProgressBar(Tone.Gold, BarWidth, 56).At(240, 6);
        Image score = _milestoneProgress.AddImage("star", 190).At(Anchor.Left, -56, 6);
        _milestoneStatus = score.AddLabel("", 44).At(0, -8);
        // One button is made per segment, three in all, so UpdateMilestoneProgress needs at least
        // three milestones from the manager.
        foreach ((_, float end) in MilestoneBar.Segments)
        {
            CasinoMilestoneView view = _milestoneProgress.Add<CasinoMilestoneView>($"Milestone{_milestoneViews.Count}");
            // The segment ends 0.15, 0.54 and 1 fall at 108, 388.8 and 720 along the bar, before
            // half the button's width is added and 8 taken off. The buttons share one handler that
            // gets no index, so the manager decides which milestone is claimed.
            view.At(Anchor.Left, end * BarWidth + view.Size.X / 2 - 8).Clicked = OnClaimMilestone;
            _milestoneViews.Add(view);
        }
    }
}
