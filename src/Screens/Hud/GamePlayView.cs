namespace Ovanti.Screens;

/// <summary>The battle's HUD: it starts the fighting, shows how it stands, and offers boosters and a pause.</summary>
public sealed partial class GamePlayView : BaseView, IFocusAware
{
    private const int MaxNameLength = 15;

    private Subscription<GameEvent>? _listening;
    private bool _canPressToStart;
    private bool _isListening;

    /// <summary>Whether this is a new player's first battle, which can be neither paused nor left.</summary>
    internal static bool IsFirstBattle => Data.LevelToPlay == 1 && !GameData.PlayingFromEditor;

    internal static bool IsArenaFight => Data.CurrentGameMode == GameMode.Pvp;

    internal static string LevelText => $"关卡  {Data.LevelToPlay}";

    private static GameData Data => GameData.Instance;

    public override void OnBack() => GameUI.Open<GamePauseView>();

    protected override void OnShow()
    {
        _hub.Visible = !Data.HideAllGameHub;
        ManagerAudio.PlayMusic(SoundData.Key.BattleBg);

        // The view is built by the message that opens the first battle, and so cannot have heard that one.
        if (!_isListening)
        {
            Listen();
            ViewTouchStart();
        }
    }

    protected override void OnHide() => _showBoosterTut.Cancel();

    protected override void OnDestroy()
    {
        World.Messages.Received -= OnMessage;
        _listening?.Dispose();
    }

    private static void OnClickBackToHome()
    {
        GameUI.SetBackBtnEnable(true);
        GameUI.Send(OvanGameEvents.EventQuitGame);
    }

    private static void DragCamera(Vector2 movement) =>
        CamRootController.Instance?.Drag(movement.X * UserInterface.Current.Scale);

    private static void ReleaseCamera() => CamRootController.Instance?.EndDrag();

    private void Listen()
    {
        _isListening = true;
        World.Messages.Received += OnMessage;
        _listening = Events.Instance.Subscribe()
            .To<EventUpdateLevelHp>(UpdateHp)
            .To<EventResumeGame>(OnResume)
            .To<EventGameOver>(OnGameOver);
    }

    private void OnMessage(Message message)
    {
        if (message.Name == OvanGameEvents.GoToGamePlay)
        {
            ViewTouchStart();
        }
    }

    /// <summary>Opens a battle: the armies face each other until the player taps.</summary>
    private void ViewTouchStart()
    {
        Data.DisableAutoPopup = false;
        ShowSides();
        OfferStart(true);
        _btnBackToHome.Visible = !IsFirstBattle;
        _btnPause.Visible = false;
        DealBoosters();
        Events.Instance.Raise(new EventPrepareForBattle());
    }

    private void ShowSides()
    {
        _levelView.Text = IsArenaFight ? "VS" : LevelText;
        _pvpHub.Visible = IsArenaFight;
        _battleInfoView.Visible = !IsArenaFight;
        if (IsArenaFight)
        {
            BattleInfo? opponent = Data.PvpBattleGroup.CurrentBattleInfo;
            _leftHp.PlayerName = FormatName(Data.UserData.UserName, Data.UserData.AccountId);
            _rightHp.PlayerName = opponent is null ? "" : FormatName(opponent.OpponentName, opponent.Id);
        }

        static string FormatName(string name, int id) => GameUtils.FormatPlayerName(name, $"{id}", MaxNameLength);
    }

    private void OfferStart(bool isOffered) => _btnStart.Visible = _canPressToStart = isOffered;

    private void OnClickStart()
    {
        GameUI.SetBackBtnEnable(!IsFirstBattle);
        OfferStart(false);
        Events.Instance.Raise(new EventStartBattle());
        _btnPause.Visible = !IsFirstBattle;
        ChargeBoosters();
        CheckToShowBoosterView();
        AdManager.JustStartGame();
        Data.JustPlayBattle = true;
        ManagerAudio.Sound(SoundData.Key.BattleStart);
    }

    private void UpdateHp(EventUpdateLevelHp hp)
    {
        _leftHp.UpdateHp(hp.LeftHpCurrent, hp.LeftHpMax);
        _rightHp.UpdateHp(hp.RightHpCurrent, hp.RightHpMax);
        _battleInfoView.UpdateHp(hp.LeftHpCurrent, hp.RightHpCurrent);
    }

    private void OnResume(EventResumeGame resume)
    {
        if (!_canPressToStart)
        {
            CheckToShowBoosterView();
        }
    }

    /// <summary>An empty board loses before the tap, which must then not unlock the back key.</summary>
    /// <remarks>
    /// The way home goes too: a battle that is decided is settled on its result screen, and leaving in the moment
    /// before that would throw a won battle away unpaid.
    /// </remarks>
    private void OnGameOver(EventGameOver over)
    {
        OfferStart(false);
        _btnBackToHome.Visible = false;
        StandBoostersDown();
    }

    /// <summary>
    /// Leaving the window mid-fight pauses it as the pause button does, so that the frozen battle says so and the
    /// player comes back to a screen that waits to be resumed.
    /// </summary>
    public void OnFocusChanged(bool hasFocus)
    {
        UserInterface ui = UserInterface.Current;
        if (!hasFocus && _btnPause.Visible && ui.FrontSheet == this && !ui.IsInTransition)
        {
            GameUI.Back();
        }
    }
}
