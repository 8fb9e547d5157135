/*
 * Runs the home screen while it is open: it refreshes its widgets on each show and answers events
 * and messages in between. OnShow brings everything up to date and then hands over to
 * MenuAppearance for a popup. Between OnEnable and OnDisable, news events redraw the badges, while
 * tutorial steps and the home's appearance can repeat the whole button pass. Slot events and
 * messages drive the unit tooltip and the quick commands.
 */
namespace Ovanti.Screens;

/// <summary>The home screen, which stands over the army board and leads to every other.</summary>
public sealed partial class MenuHome : BaseView
{
    /// <summary>The tutorial steps after which the screen has more to show.</summary>
    internal const int MergeTutorial = 2;

    /// <inheritdoc cref="MergeTutorial"/>
    internal const int UnlockTutorial = 3;

    /// <summary>
    /// Holds all the event handlers of one enabled period, so that OnDisable can drop them
    /// together.
    /// </summary>
    private Subscription<GameEvent>? _listening;

    private static GameData Data => GameData.Instance;

    /// <summary>
    /// Looked up afresh on each read, and null when no such component is found, so callers use a
    /// null-conditional call.
    /// </summary>
    private IOfferPopups? Offers => World.Find<IOfferPopups>();

    public override void OnBack() => GameUI.Open<ConfirmQuitView>();

    protected override void OnEnable()
    {
        World.Messages.Received += OnMessage;
        _listening = Events.Instance.Subscribe()
            .To<EventTutComplete>(OnTutComplete)
            .To<EventShopRefresh>(OnNews)
            .To<EventGoldChange>(OnNews)
            .To<EventNewDay>(OnNews)
            .To<EventSpinNoti>(OnNews)
            .To<EventShopNoti>(OnNews)
            .To<EventHomeNotification>(OnNews)
            .To<EventAddUnitIntoBarrack>(OnAddUnitIntoBarrack)
            .To<EventUpdatePromotionState>(OnPromotionChange)
            .To<EventHomeAppear>(OnHomeAppear)
            .To<EventShowArena>(OnShowArena)
            .To<EventSetUnitTooltipVisible>(OnSetUnitTooltipVisible);
    }

    /// <summary>
    /// Undoes both subscriptions of OnEnable. Without this, each new enabling would add the message
    /// handler once more.
    /// </summary>
    protected override void OnDisable()
    {
        World.Messages.Received -= OnMessage;
        _listening?.Dispose();
    }

    protected override void OnShow()
    {
        _levelView.Text = $"关卡  {Data.LevelToPlay}";
        _missionProgress.UpdateProgress();
        // A tooltip or command bar left open at the last visit must not return with the screen.
        _unitInfoTooltip.Visible = _unitQuickCommand.Visible = false;
        Data.PvpBattleGroup.ExecuteGetEvent(force: false);
        ManagerAudio.PlayMusic(SoundData.Key.HomeBg);
        // This has to come before OnHomeShown, which may clear JustWin: the tutorial pass reads
        // that mark to hold back the recruit lesson after a win.
        CheckButtonShow();
        World.Get<MenuAppearance>().OnHomeShown();
    }

    private static void OnClickRecruitCamp()
    {
        TutorialView.Instance.HideTut();
        GameUI.Send(OvanGameEvents.GoToMenuRecruitCamp);
    }

    /// <summary>
    /// Announces the battle before hiding, so listeners to the event run while this screen is still
    /// shown.
    /// </summary>
    private void OnClickFight()
    {
        QAnalyticsManager.OnLevelPlayed(Data.LevelToPlay);
        Events.Instance.Raise(new EventStartNormalGame());
        Hide();
    }

    private void OnTutComplete(EventTutComplete step)
    {
        if (step.TutId is MergeTutorial or UnlockTutorial)
        {
            CheckButtonShow();
        }
    }

    private void OnNews(GameEvent news) => RefreshNotifications();

    private void OnAddUnitIntoBarrack(EventAddUnitIntoBarrack arrival)
    {
        // The arriving unit may be what unlocks the barrack, so the button's visibility is checked
        // along with its badge.
        CheckBarrackUnlock();
        RefreshNotifications();
    }

    private void OnPromotionChange(EventUpdatePromotionState change) => UpdatePromotionState();

    private void OnHomeAppear(EventHomeAppear appear)
    {
        _btnFightAnim.OnActive();
        RefreshNotifications();

        // The recruit lesson waits for the announcement of the new unit, and must not if none was made.
        if (IsInTutorial && !UserInterface.Current.ShownSheets.OfType<Popup>().Any())
        {
            CheckButtonShow();
        }
    }

    private void OnShowArena(EventShowArena show) => OnClickArena();

    private void OnSetUnitTooltipVisible(EventSetUnitTooltipVisible tooltip)
    {
        // An event without a square, null included, asks for the tooltip to go.
        if (tooltip.Slot is not UnitSlotPlacement square)
        {
            _unitInfoTooltip.Visible = false;
        }
        else if (tooltip.Move)
        {
            _unitInfoTooltip.MoveOver(square);
        }
        else
        {
            _unitInfoTooltip.ShowOver(square);
        }

        // The tooltip and the mission track take turns: the track returns when the tooltip goes,
        // except in the tutorial, where it stays hidden.
        _missionProgress.Visible = !_unitInfoTooltip.Visible && !IsInTutorial;
    }

    private void OnMessage(Message message)
    {
        // The command bar opens only over a square that holds slot data; a message from anything
        // else is ignored.
        if (message.Name == OvanGameEvents.EventShowTroopOption
            && message.Source?.Find<UnitSlotPlacement>() is { SlotData: not null } square)
        {
            _unitQuickCommand.SetData(square);
            _unitQuickCommand.Visible = true;
        }
        else if (message.Name == OvanGameEvents.EventHideTroopOption)
        {
            _unitQuickCommand.Visible = false;
        }
    }
}
