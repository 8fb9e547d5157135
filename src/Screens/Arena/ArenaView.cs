namespace Ovanti.Screens;

/// <summary>The arena: the season and its ranks, the quest track, and what each tier pays.</summary>
public sealed partial class ArenaView : BaseView
{
    public const int ArenaTabArena = 0;
    public const int ArenaTabReward = 1;
    public const int ArenaTabRules = 2;

    /// <summary>The tab that the next showing starts on.</summary>
    public static int CurrentTab
    {
        get => World.Current.State<StartTab>().Index;
        set => World.Current.State<StartTab>().Index = value;
    }

    private static PvpBattleGroup Arena => GameData.Instance.PvpBattleGroup;

    public static void GoTo(int tab)
    {
        CurrentTab = tab;
        GameUI.Send(OvanGameEvents.GoToMenuArena);
    }

    /// <summary>Gives way to a popup, which is to bring the arena back when it closes.</summary>
    internal static void LeaveFor<T>()
        where T : Popup, new()
    {
        GameData.Instance.DisableAutoPopup = true;
        Navigator.Current.GetView<ArenaView>().Hide();
        GameUI.ShowPopUp<T>();
    }

    protected override void OnShow()
    {
        _tabBars.ShowTab(CurrentTab);
        UpdateRewardNotification();
        Arena.OnRewardStatusUpdate = static () => GameUI.ShowArenaSeasonReward();
    }

    protected override void OnHide() => Arena.OnRewardStatusUpdate = null;

    private void UpdateRewardNotification() => _tabRewardNotification.Visible =
        _tabBars.CurrentTabIdx != ArenaTabReward && Arena.EventQuestsGroup.HasQuestRewardToClaim;

    /// <summary>Holds <see cref="CurrentTab"/> for one world.</summary>
    private sealed class StartTab
    {
        public int Index { get; set; }
    }
}
