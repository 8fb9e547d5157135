namespace Ovanti.Screens;

// The soldiers of the square. They glide to wherever they are sent, so that no move is a jump.
public sealed partial class UnitSlotPlacement
{
    private const float LiftHeight = 1;
    private const float SlowestGlide = 5;
    private const float GlideSpeedPerDistance = 18;
    private const float SeenThroughAlpha = 0.3f;

    private (Soldier Soldier, Vector3 Offset)[] _units = [];
    private Vector3? _destination;

    public IEnumerable<Soldier> Units => _units.Select(static unit => unit.Soldier);

    /// <summary>Whether the soldiers are drawn faint, so that what they stand in front of shows through them.</summary>
    public bool SeeThrough
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Color tint = Color.White.WithAlpha(value ? SeenThroughAlpha : 1);
                Array.ForEach(_units, unit => unit.Soldier.Model.Tint = tint);
            }
        }
    }

    /// <summary>Replaces the square's soldiers with those of a unit, or with none.</summary>
    public void SetUpUnits(SlotData? data, SoldierManager soldierManager)
    {
        FreeUnits(soldierManager);
        SlotData = data;
        if (!IsHighlighted)
        {
            Unhighlight();
        }
        if (data is not null)
        {
            UnitGroupData group = LogicGeneral.CreateGroupData(data.UnitId, data.UnitLevel, data.SlotId);
            Soldier[] soldiers = soldierManager.SpawnUnit(group, blueTeam: true, hasPlaceFx: false);
            _units = Array.ConvertAll(soldiers, soldier => (soldier, soldier.Transform.Position - Position));
        }
    }

    /// <summary>Lifts the soldiers over their own square.</summary>
    public void Select()
    {
        Array.ForEach(_units, static unit => unit.Soldier.PickUpState());
        MoveUnit(Position);
    }

    /// <summary>Carries the lifted soldiers over a point of the ground.</summary>
    public void MoveUnit(Vector3 point) => _destination = point with { Y = LiftHeight };

    public void BackToPosition()
    {
        Array.ForEach(_units, static unit => unit.Soldier.IdleForView());
        _destination = Position;
    }

    public void OnManagedUpdate(float deltaTime)
    {
        bool hasArrived = true;
        foreach ((Soldier soldier, Vector3 offset) in _units)
        {
            if (soldier.SceneObject.IsActive)
            {
                soldier.OnManagedUpdateHome(deltaTime);
                hasArrived &= _destination is not { } center || Glide(soldier.Transform, center + offset, deltaTime);
            }
        }

        _destination = hasArrived ? null : _destination;
    }

    /// <summary>
    /// How far along a ray the first of the square's soldiers is met where it is drawn, not by its hit box, whose
    /// corners stand over the heads and between the legs of the squads behind.
    /// </summary>
    public float? DistanceToSoldiers(Ray ray) => Units.Min(soldier => soldier.Model.Renderer.Intersect(ray));

    private static bool Glide(Transform soldier, Vector3 goal, float deltaTime)
    {
        float distance = Vector3.Distance(soldier.Position, goal);
        float stride = (SlowestGlide + (GlideSpeedPerDistance * distance)) * deltaTime;
        soldier.Position = soldier.Position.MovedToward(goal, stride);
        return stride >= distance;
    }

    private void FreeUnits(SoldierManager soldierManager)
    {
        SeeThrough = false;
        foreach ((Soldier soldier, _) in _units)
        {
            soldier.IdleForView();
            soldier.SetActive(false);
            soldierManager.RemoveUnit(soldier);
        }

        (_units, _destination) = ([], null);
    }
}
