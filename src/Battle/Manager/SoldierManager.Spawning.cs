namespace Ovanti.Battle;

// Putting soldiers on the field and taking them off it.
public sealed partial class SoldierManager
{
    private const float FxSeconds = 1.5f;

    private readonly EffectSource? _placeFx = Fx(AssetCollection.Instance.FxPlace);
    private readonly EffectSource? _blueBlood = Fx(AssetCollection.Instance.FxBloodBlue);
    private readonly EffectSource? _redBlood = Fx(AssetCollection.Instance.FxBloodRed);
    private readonly EventUnitDie _unitDied = new();

    /// <summary>Shows for a moment that a group has been set down.</summary>
    public void ShowPlaceFx(Vector3 position) => _placeFx?.Show(position);

    /// <summary>Spawns the soldiers of one board square.</summary>
    public Soldier[] SpawnUnit(UnitGroupData groupData, bool blueTeam, bool hasPlaceFx)
    {
        Vector3 center = Formation.CenterOf(groupData.GroupId, blueTeam);
        if (hasPlaceFx)
        {
            ShowPlaceFx(center);
        }

        Soldier[] group = SpawnUnit(groupData.UnitId, groupData.Level, center, Formation.Spacing, blueTeam);
        foreach (Soldier soldier in group)
        {
            soldier.BoardRow = Formation.RowOf(groupData.GroupId);
            soldier.BoardColumn = Formation.ColumnOf(groupData.GroupId);
        }

        return group;
    }

    /// <summary>Spawns as many soldiers as the unit fields at that level, in formation round a point.</summary>
    public Soldier[] SpawnUnit(int unitId, int level, Vector3 basePosition, float spacing, bool blueTeam)
    {
        var group = new Soldier[GameData.Instance.SlotManager.GetMaxUnitASlot(unitId, level)];
        ReadOnlySpan<Vector2> places = Formation.Places(group.Length);
        for (int i = 0; i < group.Length; i++)
        {
            Vector2 place = places.IsEmpty ? Vector2.Zero : places[i];
            group[i] = SpawnUnit(unitId, level, blueTeam);
            group[i].Transform.LocalPosition = basePosition + (new Vector3(place.X, 0, place.Y) * spacing);
            group[i].StayUpperInGroup = -(int)place.X;
        }

        return group;
    }

    /// <summary>Spawns one soldier at the middle of the field.</summary>
    public Soldier SpawnUnit(int unitId, int level, bool blue)
    {
        GameData data = GameData.Instance;
        UnitData unitData = data.SlotManager.CreateUnitData(unitId, level, data.LevelToPlay, enemy: !blue)
            ?? throw new ArgumentOutOfRangeException(nameof(unitId), unitId, "The catalogue has no such unit.");
        foreach (AttackData attack in unitData.AttackDatas)
        {
            attack.Speed *= DrawPace();
        }

        unitData.Speed *= DrawPace();
        return (blue ? _blue : _red).Enlist(unitData, this);
    }

    /// <summary>Takes a soldier out of the living.</summary>
    public void KillUnit(Soldier soldier) => TeamOf(soldier).Alive.Remove(soldier);

    /// <summary>
    /// Hears of a death, the one way that a death is told: takes the soldier out of the living, counts both armies and
    /// ends the battle if one is gone, and only then lets the screens know.
    /// </summary>
    internal void OnUnitDied(Soldier soldier)
    {
        KillUnit(soldier);
        UpdateBattleProgress();
        Events.Instance.Raise(_unitDied);
    }

    /// <summary>Takes a soldier out of the battle altogether.</summary>
    public void RemoveUnit(Soldier soldier)
    {
        KillUnit(soldier);
        TeamOf(soldier).Soldiers.Remove(soldier);
    }

    /// <summary>Returns every soldier, projectile and effect to its pool.</summary>
    public void FreeAll()
    {
        PoolManager.Instance.FreeAll();
        MolotovBurning.ForgetPooledTime(PoolManager.Instance);
        _blue.FreeAll();
        _red.FreeAll();
    }

    internal EffectSource? BloodOf(Soldier soldier) => soldier.SoldierTag == SoldierTag.Blue ? _blueBlood : _redBlood;

    private static EffectSource? Fx(Prefab? effect) => effect is null ? null : new EffectSource(effect, FxSeconds);

    /// <summary>Every soldier keeps a pace of its own, so that no two act in step.</summary>
    private static float DrawPace() => MathUtils.Random(0.9f, 1.1f);

    private void SpawnArmy(IEnumerable<UnitGroupData> army, bool blueTeam)
    {
        foreach (UnitGroupData group in army)
        {
            SpawnUnit(group, blueTeam, hasPlaceFx: false);
        }
    }
}
