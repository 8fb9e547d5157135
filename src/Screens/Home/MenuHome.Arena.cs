namespace Ovanti.Screens;

// The way into the arena, which needs an account and a running season.
public sealed partial class MenuHome
{
    private const float ConnectSeconds = 3;
    private const float SecondsBetweenRewardChecks = 300;

    private double _lastTimeCheckArenaReward = double.NegativeInfinity;

    private static PvpBattleGroup Arena => Data.PvpBattleGroup;

    private static long SecondsToSeason => Arena.HasEvent ? Arena.StartInSeconds : Arena.BattleEventData.EventWaiting;

    private static void ShowArenaInfo() => GameUI.ShowPopUp<PopupArenaInfo>();

    private void OnClickArena()
    {
        if (Data.UserData.IsUserCreated)
        {
            if (!GameUI.ShowArenaSeasonReward())
            {
                ShowPvpPanelHelper();
            }
        }
        else if (Data.IsPvpUnlocked)
        {
            ShowConnecting(true);
            Data.UserData.CheckToCreateUser(null, null, doSignIn: true, OnSignInFinished);
        }
        else
        {
            ShowPvpPanelHelper();
        }
    }

    private static void ShowConnecting(bool visible) =>
        Events.Instance.Raise(new EventProcessingVisibility(visible, visible ? "CONNECTING. PLEASE WAIT..." : ""));

    private void OnSignInFinished()
    {
        ShowConnecting(false);

        // The player may have gone elsewhere, even into battle, while the server thought.
        if (!IsShown)
        {
            return;
        }

        if (Data.UserData.IsUserCreated)
        {
            ShowPvpPanelHelper();
        }
        else
        {
            GameUI.ShowPopupInfo("UNABLE TO LOGIN", Data.UserData.CreationRefusal is { } refusal
                ? $"THE ARENA SERVER WOULD NOT MAKE AN ACCOUNT:\n{refusal}"
                : "THE ARENA SERVER COULD NOT BE REACHED.\nPLEASE TRY AGAIN LATER");
        }
    }

    private void ShowPvpPanelHelper()
    {
        if (Arena.BattleEventData.HasNewVersion)
        {
            GameUI.ShowPopupInfo(
                "NEW UPDATE FOUND!",
                "A NEW VERSION IS READY FOR INSTALLATION.\nUPDATE TO CONTINUE PLAYING!",
                "UPDATE",
                static () => QNative.OpenUrl(QNative.GetMarketLink()));
        }
        else if (!Data.IsPvpUnlocked || SecondsToSeason > 0)
        {
            ShowArenaInfo();
        }
        else if (!Arena.HasEvent)
        {
            Arena.ExecuteGetEvent(force: true);
            StartRoutine(WaitForServer());
        }
        else if (Arena.RemainSeconds > 0)
        {
            ArenaView.GoTo(ArenaView.ArenaTabArena);
        }
        else if (World.Clock.UnscaledTime - _lastTimeCheckArenaReward >= SecondsBetweenRewardChecks)
        {
            _lastTimeCheckArenaReward = World.Clock.UnscaledTime;
            Arena.ExecuteCheckReward();
            StartRoutine(WaitForServer());
        }
        else
        {
            ShowArenaInfo();
        }
    }

    private IEnumerable<Wait> WaitForServer()
    {
        ShowConnecting(true);
        yield return Wait.Seconds(ConnectSeconds);
        ShowConnecting(false);
        if (Arena.HasEvent)
        {
            OnClickArena();
        }
        else if (Arena.BattleEventData.Refusal is { } refusal)
        {
            StartRoutine(CheckAccount(refusal));
        }
        else
        {
            GameUI.ShowPopupInfo("CONNECTION FAILED", "PLEASE CHECK YOUR INTERNET CONNECTION AND\nTRY AGAIN.");
        }
    }

    /// <summary>
    /// The server answered, but named no season: most often it does not know the save's account, as when the save
    /// comes from another server. The account's update finds that out and has it made anew, as after a campaign
    /// victory, and the arena is then entered again; any other refusal is shown as the server gave it.
    /// </summary>
    private IEnumerable<Wait> CheckAccount(string refusal)
    {
        bool answered = false;
        bool madeAnew = false;
        double giveUp = World.Clock.UnscaledTime + ConnectSeconds;
        ShowConnecting(true);
        Data.UserData.SendAccountInfo(then: made => (answered, madeAnew) = (true, made));
        yield return Wait.Until(() => answered || World.Clock.UnscaledTime >= giveUp);
        ShowConnecting(false);
        if (!IsShown)
        {
            yield break;
        }

        if (madeAnew)
        {
            OnClickArena();
        }
        else
        {
            GameUI.ShowPopupInfo("ARENA UNAVAILABLE", $"THE ARENA SERVER SAID:\n{refusal}");
        }
    }
}
