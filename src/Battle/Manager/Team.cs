/*
 * Keeps one side's roster from battle to battle. Enlist takes an idle object from the pool for its
 * unit id, or builds one, and puts it on both lists; CountStanding supplies the numbers by which
 * SoldierManager ends a battle. FreeAll empties the lists but not the pools, so a later Enlist can
 * use hidden soldiers again.
 */
namespace Ovanti.Battle;

/// <summary>One side of the battle: its soldiers on the field, and every soldier object it has ever used.</summary>
internal sealed class Team(SoldierTag tag, SceneObject group)
{
    private readonly Dictionary<int, List<Soldier>> _pools = [];

    /// <summary>The living, and the dead until they have sunk.</summary>
    public List<Soldier> Soldiers { get; } = [];

    public List<Soldier> Alive { get; } = [];

    /// <summary>The most that <see cref="CountStanding"/> has found in this battle.</summary>
    public int MostStanding { get; private set; }

    private bool IsBlue => tag == SoldierTag.Blue;

    /// <summary>
    /// OnSpawned comes last, when the soldier already has its data, manager, team, layer and place
    /// on both lists.
    /// </summary>
    public Soldier Enlist(UnitData unitData, SoldierManager manager)
    {
        Soldier soldier = Obtain(unitData.Id);
        soldier.SetData(unitData);
        soldier.UpdateSkin(0);
        soldier.SoldierManager = manager;
        soldier.SoldierTag = tag;
        soldier.Transform.LocalPosition = Vector3.Zero;
        soldier.Transform.LocalRotation = IsBlue ? Quaternion.Identity : Rotations.Yaw(180);
        Soldiers.Add(soldier);
        Alive.Add(soldier);
        soldier.SceneObject.SetLayerRecursively(IsBlue ? OvanGameLayer.LayerBlueTeam : OvanGameLayer.LayerRedTeam);
        soldier.SceneObject.Name = $"{unitData.Name}_{(IsBlue ? "blue" : "red")}_{Soldiers.Count}";
        soldier.OnSpawned();
        return soldier;
    }

    public void StartBattle()
    {
        MostStanding = Alive.Count;
        foreach (Soldier soldier in Alive)
        {
            soldier.StartBattle();
        }
    }

    /// <summary>
    /// Counts afresh on each call and lifts the peak but never lowers it, so soldiers who join
    /// after StartBattle are taken in.
    /// </summary>
    public int CountStanding()
    {
        int standing = 0;
        foreach (Soldier soldier in Alive)
        {
            standing += soldier.SceneObject.IsActive && soldier.IsAlive ? 1 : 0;
        }

        MostStanding = Math.Max(MostStanding, standing);
        return standing;
    }

    public void FreeAll()
    {
        foreach (Soldier soldier in Soldiers)
        {
            soldier.OnFree();
        }

        Soldiers.Clear();
        Alive.Clear();
        MostStanding = 0;
    }

    private Soldier Obtain(int unitId)
    {
        if (!_pools.TryGetValue(unitId, out List<Soldier>? pool))
        {
            _pools[unitId] = pool = [];
        }

        // A soldier is free once its own active flag is off, whatever its parent's state.
        if (pool.Find(static pooled => !pooled.SceneObject.IsActiveSelf) is not { } soldier)
        {
            IReadOnlyList<Prefab> models = AssetCollection.Instance.BlueUnits;
            // Ids start at 1 and the list at 0, so id 3 takes models[2]; an id outside the list
            // gets the first model.
            soldier = (models.ElementAtOrDefault(unitId - 1) ?? models[0])().Get<Soldier>();
            soldier.ColorController.OriginalColor = IsBlue ? OvanGameLayer.BlueTeamColor : OvanGameLayer.RedTeamColor;
            group.AddChild(soldier.SceneObject);
            pool.Add(soldier);
        }

        soldier.SceneObject.SetActive(true);
        return soldier;
    }
}
