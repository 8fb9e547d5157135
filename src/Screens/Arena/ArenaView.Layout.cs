/*
 * Builds the arena screen as a frame with three tabs, and keeps the tab bar and the reward tab's
 * badge for the code that shows the screen.
 */
namespace Ovanti.Screens;

public sealed partial class ArenaView
{
    private TabBars _tabBars = null!;
    private Image _tabRewardNotification = null!;

    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_arena", "ARENA").Body;
        _tabBars = body.Add<TabBars>().Docked(Anchor.Top, 0, -8);
        _tabBars.AddTab("ArenaTab", "icon_arena", "ARENA", body.AddTabPage<ArenaTabInfo>());
        _tabRewardNotification =
            _tabBars.AddTab("RewardTab", "icon_gift", "REWARDS", body.AddTabPage<EventQuests>()).AddBadge();
        _tabBars.AddTab("RulesTab", "icon_rules", "RULES", body.AddTabPage<ArenaTabRule>());
        // Hooked up last, because the handler reads both the tab bar and the badge assigned above.
        _tabBars.OnTabChange = UpdateRewardNotification;
    }
}
