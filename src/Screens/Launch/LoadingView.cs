/*
 * Runs each trip as a pending flag, a cover and a timed routine. A handler sets its flag, starts a
 * map swap unless it is a restart, and calls View, which shows the splash and starts FinishTrip.
 * After the wait, that routine acts on the first flag set, in the order play, restart, home, then
 * clears it and hides the curtain. Processing events use the same curtain with no flag or timer.
 */
namespace Ovanti.Screens;

/// <summary>The overlay that covers each trip between home and battle, and the wait for a server.</summary>
public sealed partial class LoadingView : Widget
{
    private const float TripSeconds = 2.5f;
    private const float LingerSeconds = 0.1f;
    private const string PreparingMessage = "准备战斗。请稍等...";

    private bool _playingGame;
    private bool _pendingPlay;
    private bool _pendingRestart;
    private bool _pendingGoingHome;

    /// <summary>Whether the overlay covers the game.</summary>
    public bool IsShown => _viewContainer.IsShown;

    private BackgroundLoader BackgroundLoader => World.Get<BackgroundLoader>();

    /// <summary>Ends the launch: a new player or a mini-game goes straight into battle, and any other home.</summary>
    public void OnGameLoad()
    {
        GameData data = GameData.Instance;
        // Level 1 forces a battle only outside tool mode, while a current game other than Main
        // does so at any level.
        if ((data.LevelToPlay == 1 && !ToolMode.IsOn) || data.CurrentGame != TheGame.Main)
        {
            StartNormalGame();
        }
        else
        {
            _viewContainer.Hide();
        }
    }

    protected override void OnCreate()
    {
        Events.Instance.AddListener<EventStartNormalGame>(_ => StartNormalGame());
        Events.Instance.AddListener<EventStartPvpGame>(_ => StartPvpGame());
        Events.Instance.AddListener<EventRestartNormalGame>(_ => Restart());
        Events.Instance.AddListener<EventProcessingVisibility>(OnProcessingVisibility);
        World.Messages.Received += OnMessage;
        // Starts no timer, unlike View, so the launch cover waits for OnGameLoad instead of
        // lifting after TripSeconds.
        ShowLoading("LOADING...");
    }

    private void StartNormalGame()
    {
        _pendingPlay = true;
        BackgroundLoader.UpdateBackground();
        View(PreparingMessage);
    }

    private void StartPvpGame()
    {
        _pendingPlay = true;
        BackgroundLoader.LoadBackground(LogicGeneral.CalcArenaMapBackground());
        View("找麻烦.请稍等...");
    }

    private void Restart()
    {
        _pendingRestart = true;
        View(PreparingMessage);
    }

    private void OnMessage(Message message)
    {
        // Clearing _playingGame here makes a repeated message do nothing until another battle has
        // begun.
        if (message.Name == OvanGameEvents.GoToMenuHome && _playingGame)
        {
            _playingGame = false;
            _pendingGoingHome = true;
            BackgroundLoader.UpdateBackground();
            View("回家.请稍等...");
        }
    }

    private void OnProcessingVisibility(EventProcessingVisibility processing)
    {
        if (processing.Visible)
        {
            ShowProcessing(processing.Message);
        }
        else
        {
            _viewContainer.Hide();
        }
    }

    private void View(string message)
    {
        ShowLoading(message);
        StartRoutine(FinishTrip());
    }

    private IEnumerable<Wait> FinishTrip()
    {
        // Unscaled time lets the trip end even if the game's time scale is zero.
        yield return Wait.Seconds(TripSeconds, TimeBase.Unscaled);
        if (_pendingPlay)
        {
            (_pendingPlay, _playingGame) = (false, true);
            GameUI.SetBackBtnEnable(false);
            GameUI.Send(OvanGameEvents.GoToGamePlay);
            // The cover stays 0.1 seconds after the message, which hides the first moments of the
            // change to battle.
            yield return Wait.Seconds(LingerSeconds, TimeBase.Unscaled);
            _viewContainer.Hide();
        }
        else if (_pendingRestart)
        {
            (_pendingRestart, _playingGame) = (false, true);
            _viewContainer.Hide();
        }
        else if (_pendingGoingHome)
        {
            _pendingGoingHome = false;
            // The swap can outlast the 2.5 seconds, so the home event and the reveal wait for the
            // new map.
            while (BackgroundLoader.IsLoading)
            {
                yield return Wait.NextStep;
            }

            Events.Instance.Raise(new EventHomeAppear());
            _viewContainer.Hide();
        }
    }
}
