namespace Ovanti.Screens;

public sealed partial class ArenaView
{
    private TabBars _tabBars = null!;
    private Image _tabRewardNotification = null!;

    protected override void Build()
    {
        Widget body = this.AddScreenFrame("icon_arena", "ARENA").Body;
        _tabBars = body.Add<TabBars>().Docked(Anchor.Top, 0, -8);
        _tabBars.AddTab("ArenaTab", "icon_arena", "ARENA", AddPage<ArenaTabInfo>(body));
        _tabRewardNotification =
            _tabBars.AddTab("RewardTab", "icon_gift", "REWARDS", AddPage<EventQuests>(body)).AddBadge();
        _tabBars.AddTab("RulesTab", "icon_rules", "RULES", AddPage<ArenaTabRule>(body));
        _tabBars.OnTabChange = UpdateRewardNotification;
    }

    private static T AddPage<T>(Widget body)
        where T : Widget, new() => body.AddHidden<T>().Sized(1700, 750).Docked(Anchor.Bottom, 0, 10);
}
