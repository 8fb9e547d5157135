namespace Ovanti.Tools;

/// <summary>The drag game: the army follows a path drawn over squares, through gates, to the enemy.</summary>
public sealed partial class DragMiniGame(SoldierManager battle) : MiniGame(battle)
{
    private const int Columns = 7;
    private const int Rows = 7;
    private const int SquadSize = 5;
    private const int Squads = 3;
    private const float MarchSpeed = 5;
    private const float GateScale = 0.72f;

    /// <summary>The fight begins when a soldier of the army gets this far up the yard.</summary>
    private const float BattleLine = 1.2f;

    /// <summary>The middle square of the nearest row.</summary>
    public static readonly Vector3 BlueStart = new(0, 0, -7.6f);

    private static readonly Vector3 RedStart = new(0, 0, 5.8f);
    private static readonly Color[] SquareColors = [Color.Rgb(0xFFF3D6), Color.Rgb(0xF3DFB4)];

    public override string Instructions => "Drag a path through the gates to the enemy!";

    internal override float ViewPitch => 54;

    protected override Vector3 CameraOffset => new(18, 10.6f, 0);

    protected override TrackScenery Track => TrackScenery.Yard;

    protected override FieldBounds Field { get; } = new(new Vector2(-5.5f, -8.6f), new Vector2(5.5f, 7));

    /// <summary>A loss that would leave nobody is no loss at all.</summary>
    public override void AddUnit(int quantity)
    {
        if (TotalUnits + quantity > 0)
        {
            base.AddUnit(quantity);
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

        for (int i = 0; i < Squads * SquadSize; i++)
        {
            AddEnemy(IDs.UnitKnifeman, dz: 0, nearest: 0.5f, farthest: 1.25f);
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

    protected override void StepRunning(float deltaTime)
    {
        if (Crowd.IsFighting)
        {
            if (RedUnits.Count == 0)
            {
                Crowd.SetFighting(false);
            }
        }
        else if (RedUnits.Count > 0 && HasReachedBattleLine())
        {
            ClearPath();
            ActiveEnemy(Group);
            Crowd.SetFighting(true);
        }
        else
        {
            StepPath();
        }
    }

    private bool HasReachedBattleLine()
    {
        for (int i = 0; i < Crowd.OnField.Count; i++)
        {
            if (Crowd.OnField[i].Position.Z >= BattleLine)
            {
                return true;
            }
        }

        return false;
    }
}
