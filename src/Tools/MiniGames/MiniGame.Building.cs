namespace Ovanti.Tools;

// Putting gates and enemies on the track.
public abstract partial class MiniGame
{
    /// <summary>How far behind their row the enemies wait.</summary>
    private const float EnemySetback = 4;

    private readonly List<Barrier> _poolBarriers = [];
    private readonly Dictionary<int, List<Soldier>> _enemies = [];

    public IEnumerable<Barrier> Barriers => _poolBarriers.Where(barrier => barrier.IsActive);

    protected static void Wake(IEnumerable<Soldier> enemies)
    {
        foreach (Soldier enemy in enemies)
        {
            enemy.DisableTargetLookUp = false;
        }
    }

    protected virtual void ClearTrack()
    {
        _poolBarriers.FreeAll();
        _enemies.Clear();
    }

    /// <summary>The enemies that wait behind a row; null if it has none.</summary>
    protected List<Soldier>? EnemiesOf(int group) => _enemies.GetValueOrDefault(group);

    /// <summary>Stands two gates either side of the middle, of which only one can be passed.</summary>
    protected void CreateBarrier(GateRule left, GateRule right, float x, float z, float scale = 1)
    {
        (Barrier first, Barrier second) = (Create(left, -x), Create(right, x));
        (first.LinkedBarrier, second.LinkedBarrier) = (second, first);

        Barrier Create(GateRule rule, float across)
        {
            Barrier barrier = _poolBarriers.Obtain(Barrier.Build, SceneObject);
            barrier.Transform.LocalPosition = new Vector3(across, 0, z);
            barrier.Transform.LocalScale = new Vector3(scale);
            barrier.Open(this, Group, rule);
            return barrier;
        }
    }

    /// <summary>Adds one frail enemy to the ring that waits behind the row being built.</summary>
    protected Soldier AddEnemy(int unitId, float dz, float nearest, float farthest)
    {
        Soldier enemy = battle.SpawnUnit(unitId, level: 1, blue: false);
        enemy.Transform.Rotation = Rotations.Yaw(MathUtils.Random(0, 360));
        enemy.Transform.Position = new Vector3(0, 0, CalcZ + EnemySetback + dz)
            + (enemy.Transform.Forward * MathUtils.Random(nearest, farthest));
        enemy.CurHp = 1;
        enemy.StartBattle();
        Enrol(enemy, Group);
        return enemy;
    }

    /// <summary>Has an enemy wait until its group is woken.</summary>
    protected void Enrol(Soldier enemy, int group)
    {
        enemy.DisableTargetLookUp = true;
        _enemies.TryAdd(group, []);
        _enemies[group].Add(enemy);
    }
}
