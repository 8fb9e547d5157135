/*
 * Takes a battle from the board to the fight and back, answering world messages (play, retry,
 * quit) and global events such as pause, resume and start. StartBattle spawns the enemy and
 * readies both sides, and StartBattleNow later sets them fighting. GameState and
 * _gameAlreadyStarted together decide what a resume may change. Retry and Quit both clear the
 * field through Abandon; Retry then rebuilds the blue army and sends the message that leads back
 * to StartBattle.
 */
namespace Ovanti.Battle;

// The way into a battle and out of it, as the screens ask for it.
public sealed partial class SoldierManager
{
    /// <summary>Brings on the enemy army to face the board. The fighting waits for the player.</summary>
    public void StartBattle()
    {
        GameData data = GameData.Instance;
        _gameAlreadyStarted = false;
        data.StartGame();
        SpawnEnemyArmy(data);
        ShowBattlefield();
        if (!GameData.PlayingFromEditor)
        {
            BlueTeamStrength = EnemyArmy.Strength(BoardArmy());
        }

        if (data.LevelToPlay == 1 && !GameData.PlayingFromEditor)
        {
            StartHint?.ShowTutStartGame();
        }
        else
        {
            StartHint?.HideTut();
        }

        // Comes after the enemy has spawned, so that both armies are readied; inactive soldiers
        // are passed over.
        foreach (Soldier soldier in _blue.Soldiers.Concat(_red.Soldiers).Where(soldier => soldier.SceneObject.IsActive))
        {
            soldier.Animator.SetBool(OvanGameLayer.AnimHashIdleSpecial, false);
            soldier.PrepareForTheBattle();
        }
    }

    /// <summary>Lets the two armies fight.</summary>
    public void StartBattleNow()
    {
        // A battle that was decided for want of an army keeps its result.
        if (IsOver)
        {
            return;
        }

        _gameAlreadyStarted = true;
        GameState = BattleState.Run;
        ShowBattlefield();
        _blue.StartBattle();
        _red.StartBattle();
        StartHint?.HideTut();
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        World.Messages.Received += GameEventListener;
        Events events = Events.Instance;
        events.AddListener<EventPauseGame>(HandleGamePause);
        events.AddListener<EventResumeGame>(HandleGameResume);
        events.AddListener<EventStartBattle>(HandleStartBattle);
        events.AddListener<EventPrepareForBattle>(HandlePrepareForBattle);
        events.AddListener<EventUseBooster>(HandleUseBooster);
    }

    protected override void OnDestroy()
    {
        World.Withdraw(this);
        World.Messages.Received -= GameEventListener;
        // Events is reached through a static instance that can outlive this manager, so each
        // listener added in OnCreate is removed here; one left behind would still be called after
        // the manager is destroyed.
        Events events = Events.Instance;
        events.RemoveListener<EventPauseGame>(HandleGamePause);
        events.RemoveListener<EventResumeGame>(HandleGameResume);
        events.RemoveListener<EventStartBattle>(HandleStartBattle);
        events.RemoveListener<EventPrepareForBattle>(HandlePrepareForBattle);
        events.RemoveListener<EventUseBooster>(HandleUseBooster);
    }

    /// <summary>
    /// Only slots numbered above 0 fight, and the slot number becomes the group id that sets the
    /// place in the formation.
    /// </summary>
    private static IEnumerable<UnitGroupData> BoardArmy() =>
        GameData.Instance.SlotManager.UnitsInSlot
            .Where(slot => slot.SlotId > 0)
            .Select(slot => LogicGeneral.CreateGroupData(slot.UnitId, slot.UnitLevel, slot.SlotId));

    private void GameEventListener(Message message)
    {
        switch (message.Name)
        {
            case OvanGameEvents.GoToGamePlay:
                StartBattle();
                break;
            case OvanGameEvents.EventRetryGame:
                Retry();
                break;
            case OvanGameEvents.EventQuitGame:
                Quit();
                break;
        }
    }

    // A decided battle keeps its result: resumed as a running one, it could never end again.
    private void HandleGamePause(EventPauseGame _) => GameState = IsOver ? GameState : BattleState.Pause;

    /// <summary>
    /// Goes back to Run only if the fight had begun and is undecided; otherwise the state stays as
    /// it is.
    /// </summary>
    private void HandleGameResume(EventResumeGame _) =>
        GameState = _gameAlreadyStarted && !IsOver ? BattleState.Run : GameState;

    private void HandleStartBattle(EventStartBattle _) => StartBattleNow();

    private void HandlePrepareForBattle(EventPrepareForBattle _) => UpdateBattleProgress();

    private void SpawnEnemyArmy(GameData data)
    {
        // An army in TeamRed takes precedence over the level's own; with neither, the enemy list
        // is empty.
        List<UnitGroupData> army = (GameData.TeamRed ?? data.CurrentLevelData)?.Data ?? [];
        if (data.CurrentGameMode == GameMode.Normal)
        {
            // Raise works on a copy, so the level data keep their own levels. The strength is
            // counted afterwards and includes the increase.
            army = EnemyArmy.Raise(army, LogicGeneral.CalcEnemiesAdditionStrength());
        }

        SpawnArmy(army, blueTeam: false);
        RedTeamStrength = EnemyArmy.Strength(army);
    }

    private void ShowBattlefield()
    {
        camController.SwitchToGame();
        homeView.SetActive(false);
    }

    private void Retry()
    {
        World.Find<IEconomyAnalytics>()?.OnLevelPlayed(GameData.Instance.LevelToPlay);
        Events.Instance.Raise(new EventRestartNormalGame());
        Abandon();
        // Spawned before the message goes out, because StartBattle brings on only the red army,
        // and after Abandon, whose FreeAll would take the new soldiers too.
        SpawnArmy(GameData.TeamBlue?.Data ?? BoardArmy(), blueTeam: true);
        World.Messages.Send(OvanGameEvents.GoToGamePlay);
    }

    private void Quit()
    {
        Abandon();
        StartHint?.HideTut();
        // The key may still be locked by a battle whose result was on the way.
        BackButton?.SetEnabled(true);
        camController.SwitchToHome();
        World.Messages.Send(OvanGameEvents.GoToMenuHome);
        homeView.SetActive(true);
    }

    private void Abandon()
    {
        GameState = BattleState.Idle;
        // Cleared so that a late resume cannot turn Idle into Run.
        _gameAlreadyStarted = false;
        FreeAll();
    }
}
