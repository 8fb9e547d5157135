namespace Ovanti.BattleSupport;

/// <summary>A world with a save and a battlefield but no screens, driven as the screens would drive it.</summary>
public sealed class Skirmish : IDisposable
{
    /// <summary>A campaign level at which the enemy is neither weakened nor strengthened.</summary>
    public const int EvenLevel = 20;

    /// <summary>How long the flyers take to rise from the board, before the battle can start.</summary>
    public const float TakeOffSeconds = 0.8f;

    private const int EveryKindSquares = 16;

    private static readonly AssetCollection Assets = BattlePrefabs.Assets(ContentFolder.Shipped);

    public Skirmish(int seed = 1, int level = EvenLevel)
    {
        Test = new TestWorld(seed).WithData(Assets);
        GameData.Instance.LevelToPlay = level;
        Manager = BattlePrefabs.Battlefield(new SoundLibrary());
        World.Scenes.Persistent.Add(Manager.SceneObject);
    }

    public TestWorld Test { get; }

    public World World => Test.World;

    public SoldierManager Manager { get; }

    public bool IsOver => Manager.GameState is BattleState.Victory or BattleState.Defeat;

    public IEnumerable<Soldier> Living => Manager.AliveBlueSoldiers.Concat(Manager.AliveRedSoldiers);

    /// <summary>One kind on each of some squares.</summary>
    public static UnitGroupData[] Army(int unitId, int level, params int[] squares) =>
        [.. squares.Select(square => new UnitGroupData(square, unitId, level))];

    /// <summary>
    /// Every kind once at level 3, half on each side of the middle three columns and the corner, in an order that
    /// the seed turns.
    /// </summary>
    public static (UnitGroupData[] Blue, UnitGroupData[] Red) EveryKind(int seed)
    {
        int[] squares =
        [
            .. Enumerable.Range(1, 25).Where(square => Formation.ColumnOf(square) is > 0 and < 4),
            1,
        ];
        int kinds = UnitModels.Count;
        UnitGroupData[] groups =
        [
            .. Enumerable.Range(1, kinds)
                .Select(i => new UnitGroupData(squares[i % EveryKindSquares], (((i * 5) + seed) % kinds) + 1, 3)),
        ];
        return (groups[..EveryKindSquares], groups[EveryKindSquares..]);
    }

    /// <summary>One soldier, ready for the battle to start.</summary>
    public Soldier Blue(int unitId, float x = 0, float z = -3, int level = 1) => Place(unitId, level, true, x, z);

    /// <inheritdoc cref="Blue"/>
    public Soldier Red(int unitId, float x = 0, float z = 3, int level = 1) => Place(unitId, level, false, x, z);

    /// <summary>Has two armies face each other on their boards; with no red one, the level's own.</summary>
    public void Deploy(IEnumerable<UnitGroupData> blue, IEnumerable<UnitGroupData>? red)
    {
        foreach (UnitGroupData group in blue)
        {
            Manager.SpawnUnit(group, blueTeam: true, hasPlaceFx: false);
        }

        GameData.TeamRed = red is null ? null : new LevelData { Data = [.. red] };
        Open();
    }

    /// <summary>Brings on the enemy army and shows the HUD.</summary>
    public void Open()
    {
        World.Messages.Send(OvanGameEvents.GoToGamePlay);
        Events.Instance.Raise(new EventPrepareForBattle());
    }

    /// <summary>Taps to start, once the flyers are up.</summary>
    public void Start()
    {
        Test.Run(TakeOffSeconds);
        Tap();
    }

    /// <summary>Taps to start at once.</summary>
    public void Tap() => World.State<Events>().Raise(new EventStartBattle());

    public void Quit() => World.Messages.Send(OvanGameEvents.EventQuitGame);

    public void Dispose() => Test.Dispose();

    private Soldier Place(int unitId, int level, bool blue, float x, float z)
    {
        Soldier soldier = Manager.SpawnUnit(unitId, level, blue);
        soldier.Transform.Position = new Vector3(x, 0, z);
        (soldier.BoardRow, soldier.BoardColumn) = (0, Formation.CenterColumn);
        soldier.PrepareForTheBattle();
        return soldier;
    }
}
