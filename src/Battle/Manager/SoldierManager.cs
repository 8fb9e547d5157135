namespace Ovanti.Battle;

/// <summary>Runs battles: owns both armies, steps every soldier, and decides who has won.</summary>
/// <param name="camController">The camera that it switches between the board and the battle.</param>
/// <param name="blueGroup">The parent of the player's soldiers.</param>
/// <param name="redGroup">The parent of the enemy's.</param>
/// <param name="homeView">The parent of whatever stands on the field only between battles.</param>
public sealed partial class SoldierManager(
    CamController camController, SceneObject blueGroup, SceneObject redGroup, SceneObject homeView)
    : Component, IStepped
{
    private const float SecondsToResult = 2;

    private readonly Team _blue = new(SoldierTag.Blue, blueGroup);
    private readonly Team _red = new(SoldierTag.Red, redGroup);
    private readonly EventUpdateLevelHp _counted = new(0, 0, 0, 0, 0, 0);
    private float _secondsToShowMenu;
    private bool _gameAlreadyStarted;

    public static SoldierManager? Instance => World.Current.Find<SoldierManager>();

    public CamController CamController => camController;

    /// <summary>The parent of whatever stands on the field only between battles.</summary>
    public SceneObject HomeView => homeView;

    public BattleState GameState { get; private set; }

    public int BlueTeamStrength { get; set; }

    public int RedTeamStrength { get; private set; }

    /// <summary>The living. The list changes as soldiers come and go.</summary>
    public IReadOnlyList<Soldier> AliveBlueSoldiers => _blue.Alive;

    /// <inheritdoc cref="AliveBlueSoldiers"/>
    public IReadOnlyList<Soldier> AliveRedSoldiers => _red.Alive;

    /// <summary>The living, and the dead until they have sunk.</summary>
    public IReadOnlyList<Soldier> BlueSoldiers => _blue.Soldiers;

    /// <inheritdoc cref="BlueSoldiers"/>
    public IReadOnlyList<Soldier> RedSoldiers => _red.Soldiers;

    private bool IsOver => GameState is BattleState.Victory or BattleState.Defeat;

    private IBackButton? BackButton => World.Find<IBackButton>();

    private IStartHint? StartHint => World.Find<IStartHint>();

    public void OnStep(float deltaTime)
    {
        if (GameState is BattleState.Idle or BattleState.Pause)
        {
            return;
        }

        StepSoldiers(_blue.Soldiers, deltaTime);
        StepSoldiers(_red.Soldiers, deltaTime);
        if (IsOver && Countdown.Expires(ref _secondsToShowMenu, deltaTime))
        {
            BackButton?.SetEnabled(false);
            World.Messages.Send(
                GameState == BattleState.Victory ? OvanGameEvents.GoToGameVictory : OvanGameEvents.GoToGameDefeat);
        }
    }

    /// <summary>Counts both armies, ends the battle if one is gone, and tells the HUD.</summary>
    public void UpdateBattleProgress()
    {
        (int blue, int red) = (_blue.CountStanding(), _red.CountStanding());

        // A mini-game is never decided, and so never rewarded.
        if (!IsOver && (blue == 0 || red == 0) && GameData.Instance.CurrentGame == TheGame.Main)
        {
            EndBattle(won: blue > 0);
        }

        Events.Instance.Raise(
            _counted.Recount(blue, _blue.MostStanding, red, _red.MostStanding, BlueTeamStrength, RedTeamStrength));
    }

    /// <summary>Makes the frame-rate overlay follow its developer switch.</summary>
    public void UpdateFpsHubState() => World.Find<IFrameRateOverlay>()?.SetVisible(GameData.Instance.ShowFps);

    internal List<Soldier> GetAllies(Soldier soldier) => TeamOf(soldier).Alive;

    internal List<Soldier> GetOpponents(Soldier soldier) => (TeamOf(soldier) == _blue ? _red : _blue).Alive;

    private Team TeamOf(Soldier soldier) => soldier.SoldierTag == SoldierTag.Blue ? _blue : _red;

    // From the end, and by index, because a step may add soldiers to the list or take them out.
    private void StepSoldiers(List<Soldier> soldiers, float deltaTime)
    {
        for (int i = soldiers.Count - 1; i >= 0; i = Math.Min(i, soldiers.Count) - 1)
        {
            Soldier soldier = soldiers[i];
            if (soldier.SceneObject.IsActive && (GameState == BattleState.Run || !soldier.IsAlive))
            {
                soldier.OnManagedUpdate(deltaTime);
            }
        }
    }

    private void EndBattle(bool won)
    {
        GameState = won ? BattleState.Victory : BattleState.Defeat;
        foreach (Soldier soldier in (won ? _blue : _red).Alive)
        {
            soldier.Victory();
        }

        Events.Instance.Raise(new EventGameOver());
        _secondsToShowMenu = SecondsToResult;
        BackButton?.SetEnabled(false);
        StartHint?.HideTut();
    }
}
