namespace Ovanti.Tools;

/// <summary>
/// The drag game: the army follows a path drawn over squares, or goes where the ground is clicked, and gates change its
/// size on the way. The enemy army waits where it stands, and nobody fights.
/// </summary>
public sealed partial class DragMiniGame(SoldierManager battle) : MiniGame(battle)
{
    private const int Columns = 7;
    private const int Rows = 7;
    private const int EnemiesAtOnce = 5;
    private const float MarchSpeed = 5;
    private const float GateScale = 0.72f;

    /// <summary>The middle square of the nearest row.</summary>
    public static readonly Vector3 BlueStart = new(0, 0, -7.6f);

    private static readonly Vector3 RedStart = new(0, 0, 5.8f);
    private static readonly Color[] SquareColors = [Color.Rgb(0xFFF3D6), Color.Rgb(0xF3DFB4)];

    public override string Instructions => "Drag a path over the squares, or click where to go!";

    internal override float ViewPitch => 54;

    protected override Vector3 CameraOffset => new(18, 10.6f, 0);

    protected override TrackScenery Track => TrackScenery.Yard;

    protected override FieldBounds Field { get; } = new(new Vector2(-5.5f, -8.6f), new Vector2(5.5f, 7));

    internal override bool KeepsScore => false;

    /// <summary>A loss that would leave nobody is no loss at all.</summary>
    public override void AddUnit(int quantity)
    {
        if (TotalUnits + quantity > 0)
        {
            base.AddUnit(quantity);
        }
    }

    /// <summary>Stands a ring of frail enemies behind the row being built, to wait until their group wakes.</summary>
    public void AddEnemies()
    {
        for (int i = 0; i < EnemiesAtOnce; i++)
        {
            AddEnemy(IDs.UnitKnifeman, dz: 0, nearest: 0.5f, farthest: 1.25f);
        }
    }

    /// <summary>Wakes a group of enemies; the last group wakes every enemy with it.</summary>
    public void ActiveEnemy(int group)
    {
        if (EnemiesOf(group) is { } enemies)
        {
            Wake(EnemiesOf(group + 1) is null ? RedUnits : enemies);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < Columns * Rows; i++)
        {
            (int row, int column) = Math.DivRem(i, Columns);
            SceneObject square = SceneObject.AddChild($"Square{i}");
            square.Layer = OvanGameLayer.LayerUnitSlotPlacement;
            square.Transform.Position =
                BlueStart + (new Vector3(column - (Columns / 2), 0, row) * Formation.SquareSize);
            square.Transform.LocalScale = new Vector3(Formation.SquareSize);
            square.Add(new BoxCollider(new Vector3(1, 0.02f, 1)));
            square.Add(new MeshRenderer(TrackPieces.Square) { TeamColor = SquareColors[i % 2] });
        }
    }

    protected override void PlaceCamera()
    {
        GameCamera.Position = new Vector3(0, 0, -4.5f);
        GameCamera.Angles = new Vector3(0, 90, 30);
    }

    protected override void CreateLevel()
    {
        ClearPath();
        foreach ((int index, Soldier enemy) in RedUnits.Index())
        {
            enemy.Transform.Position = RedStart + Crowd.Sunflower(index);
            Enrol(enemy, Group);
        }

        const float GateX = 2 * Formation.SquareSize;
        CreateBarrier(GateRule.Add(12), GateRule.Add(4), GateX, z: -5.2f, GateScale);
        CreateBarrier(GateRule.Div(2), GateRule.Mul(3), GateX, z: -0.4f, GateScale);

        MainCharacter.Position = BlueStart;
        Crowd.Muster();
        foreach (Soldier soldier in Crowd.OnField)
        {
            EquipRecruit(soldier);
        }
    }

    protected override void EquipRecruit(Soldier soldier) => soldier.AgentSpeed = MarchSpeed;

    protected override void StepRunning(float deltaTime) => StepPath();
}
