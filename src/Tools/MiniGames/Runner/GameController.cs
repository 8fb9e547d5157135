/*
 * Lays out rows of gates with enemies behind them, then runs the fights and the camera as the
 * crowd passes through. CreateLevel has CreateRow build each row, with RoadLevel and Group
 * advancing together, and then places the crowd at the start. A passed gate reaches ActiveEnemy
 * with its group, which wakes that group's enemies, gathers them in _engaged and sets the crowd
 * fighting. StepRunning ends the fight once none of them is alive, and moves the camera after the
 * crowd.
 */
namespace Ovanti.Tools;

/// <summary>The runner: the crowd is tapped up a road, through one gate of each row, to a last stand.</summary>
public sealed class GameController(SoldierManager battle) : MiniGame(battle)
{
    private const int FirstRow = -3;
    private const float RunSpeed = 6;
    private const int LastStandHp = 1000;
    private const int HighestSkin = 9;
    private const float CameraLead = 5.5f;
    private const float CameraPitch = 29;

    /// <summary>The share of its lag that the camera makes up in a second, so that a death never jolts it.</summary>
    private const float CameraRate = 8;

    private static readonly Vector3 StartPoint = new(0, 0, -29);

    private readonly List<StackColumn> _poolColumns = [];
    /// <summary>
    /// Gathers the enemies of more than one group if the crowd passes another gate in mid-fight, so
    /// the fight goes on until all of them are dead.
    /// </summary>
    private readonly List<Soldier> _engaged = [];

    /// <summary>The rows that the next level is built from.</summary>
    public IReadOnlyList<RunnerRow> Level { get; set; } = RunnerLevels.Standard;

    public override string Instructions => "Click the road to run through the best gates!";

    internal override float ViewPitch => CameraPitch;

    protected override Vector3 CameraOffset => new(15.5f, 9, 0);

    protected override TrackScenery Track => TrackScenery.Avenue;

    protected override FieldBounds Field { get; } = new(new Vector2(-4.2f, -33), new Vector2(4.2f, 61));

    public override void AddUnit(int quantity)
    {
        // The base call comes first, so that the check sees the crowd as the gate left it.
        base.AddUnit(quantity);
        EndIfCrowdIsGone();
    }

    /// <summary>Starts the fight with the enemies behind a row, if it has any.</summary>
    public void ActiveEnemy(int group)
    {
        if (EnemiesOf(group) is { } enemies)
        {
            Wake(enemies);
            _engaged.AddRange(enemies);
            Crowd.SetFighting(true);
        }
    }

    /// <summary>Stands a column of each value across the row being built.</summary>
    public void CreateColumn(params ReadOnlySpan<int> values)
    {
        const float Spacing = 1.25f;
        for (int i = 0; i < values.Length; i++)
        {
            StackColumn column = _poolColumns.Obtain(StackColumn.Build, SceneObject);
            // Slots count from -2, so five values stand centred at x = -2.5, -1.25, 0, 1.25 and
            // 2.5; fewer values leave the slots at the high end of x empty.
            column.Transform.LocalPosition = new Vector3(Spacing * (i - 2), 0, CalcZ);
            column.CreateStack(this, values[i]);
        }
    }

    /// <summary>Stands the crowd three abreast behind its goal.</summary>
    public void SortUnits()
    {
        foreach ((int index, Soldier soldier) in Crowd.OnField.Index())
        {
            (int rank, int file) = Math.DivRem(index, 3);
            // Index 4 has rank 1 and file 1, so it stands at x + 0 and z - 1.4 from the goal;
            // index 0 stands at x - 0.5 and z - 0.7.
            soldier.Transform.Position = MainCharacter.Position + new Vector3(0.5f * (file - 1), 0, -0.7f * (rank + 1));
        }
    }

    internal override void OnGatePassed(int group) => ActiveEnemy(group);

    protected override void PlaceCamera()
    {
        // This is where FollowCrowd would settle for a crowd whose rear is at the start: z = -29 +
        // 5.5 = -23.5.
        GameCamera.Position = StartPoint + (Vector3.UnitZ * CameraLead);
        Battle.CamController.Transform.Angles = new Vector3(CameraPitch, 0, 0);
    }

    protected override void ClearTrack()
    {
        base.ClearTrack();
        _poolColumns.FreeAll();
        _engaged.Clear();
    }

    protected override void CreateLevel()
    {
        // Copied before any row is built, so that it holds just the enemies already there and not
        // those that CreateRow adds.
        Soldier[] rearguard = [.. RedUnits];
        for ((RoadLevel, Group) = (FirstRow, 0); Group < Level.Count; RoadLevel++, Group++)
        {
            CreateRow(Level[Group], isLast: Group == Level.Count - 1);
        }

        // The level's own army would otherwise fall on the crowd before its first gate.
        RoadLevel++;
        foreach (Soldier enemy in rearguard)
        {
            // CalcZ is added to each enemy's own position, so the army keeps its formation as it
            // moves back.
            enemy.Transform.Position += Vector3.UnitZ * CalcZ;
            // The loop leaves Group at Level.Count, so Group - 1 is the last row: with eight rows,
            // the army joins group 7 and wakes with the last stand.
            Enrol(enemy, Group - 1);
        }

        MainCharacter.Position = StartPoint;
        foreach (Soldier soldier in Crowd.OnField)
        {
            soldier.CurHp = 1;
            Hasten(soldier);
        }

        Crowd.Muster();
    }

    protected override void EquipRecruit(Soldier soldier)
    {
        Hasten(soldier);
        if (World.CosmeticRandom.Chance(0.5f))
        {
            soldier.UpdateSkin(World.CosmeticRandom.Range(1, HighestSkin + 1));
        }
    }

    protected override void StepRunning(float deltaTime)
    {
        // Exists is false for an empty list, so a fight with nobody engaged ends here too.
        if (Crowd.IsFighting && !_engaged.Exists(static enemy => enemy.IsAlive))
        {
            _engaged.Clear();
            Crowd.SetFighting(false);
        }

        // With nobody on the field, rear would stay at float.MaxValue and throw the camera far up
        // the road.
        if (Crowd.OnField.Count > 0)
        {
            FollowCrowd(deltaTime);
        }
    }

    private static void Hasten(Soldier soldier)
    {
        soldier.AgentSpeed = RunSpeed;
        // Divides the current value in place, so call this once for each soldier: a second call on
        // the same data would leave a quarter.
        soldier.UnitData.AttackDatas[0].Speed /= 2;
    }

    private void CreateRow(RunnerRow row, bool isLast)
    {
        CreateBarrier(row.Left, row.Right, TrackPieces.GateWidth / 2, CalcZ);
        foreach (EnemySquad squad in row.Enemies)
        {
            for (int i = 0; i < squad.Count; i++)
            {
                Soldier enemy = AddEnemy(squad.UnitId, squad.Dz, nearest: 1.5f, farthest: 2.25f);
                enemy.CurHp = isLast ? LastStandHp : 1;
                Hasten(enemy);
            }
        }
    }

    private void FollowCrowd(float deltaTime)
    {
        float rear = float.MaxValue;
        for (int i = 0; i < Crowd.OnField.Count; i++)
        {
            rear = MathF.Min(rear, Crowd.OnField[i].Position.Z);
        }

        Vector3 position = GameCamera.Position;
        // Only z moves. At 60 steps a second the weight is 8 / 60, about 0.13, so a lag of 3
        // shrinks by 0.4 in one step.
        GameCamera.Position = position with { Z = float.Lerp(position.Z, rear + CameraLead, CameraRate * deltaTime) };
    }
}
