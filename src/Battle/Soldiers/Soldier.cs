namespace Ovanti.Battle;

/// <summary>One unit on the field: its health, its state machine and its parts. Somebody else steps it.</summary>
/// <remarks>Build one with <see cref="UnitPrefabs"/>. It is pooled; <see cref="OnSpawned"/> makes it as new.</remarks>
public partial class Soldier : Component
{
    private UnitData? _unitData;

    // Every search for a target reads these two of every opponent, so they are kept one hop away.
    private BaseUnitData? _kind;
    private Transform? _transform;

    private SoldierState _state;

    public UnitModel Model => field ??= SceneObject.Get<UnitModel>();

    public Animator Animator => Model.Animator;

    public BoxCollider Collider => field ??= SceneObject.Get<BoxCollider>();

    public SoldierAttack SoldierAttack => field ??= SceneObject.Get<SoldierAttack>();

    public SoldierColorController ColorController => field ??= SceneObject.Get<SoldierColorController>();

    /// <summary>Its figures for this battle. A soldier that is only on show has none.</summary>
    public UnitData UnitData => _unitData ?? throw new InvalidOperationException($"{SceneObject} was never spawned.");

    public SoldierManager SoldierManager
    {
        get => field ?? throw new InvalidOperationException($"{SceneObject} was never spawned.");
        internal set;
    }

    public SoldierTag SoldierTag { get; internal set; }

    /// <summary>The mask of its own team.</summary>
    public int LayerMask => SoldierTag == SoldierTag.Blue ? OvanGameLayer.MaskBlueTeam : OvanGameLayer.MaskRedTeam;

    public int TargetMask => OvanGameLayer.GetTargetMask(SceneObject);

    /// <summary>The row of its group's square; 0 is the front.</summary>
    public int BoardRow { get; set; }

    public int BoardColumn { get; set; }

    /// <summary>Its file within its group: 1 toward -x, 0 in the middle, -1 toward +x.</summary>
    public int StayUpperInGroup { get; internal set; }

    /// <summary>One that has fallen or won stays so, whatever is set, until it is put back on show.</summary>
    public SoldierState State
    {
        get => _state;
        set
        {
            if (!IsFighting && value != SoldierState.Die)
            {
                return;
            }

            _state = value;
            SetUnderWay(false);
            if (value == SoldierState.Skill)
            {
                StopHeadingForPoint();
                StopMoving();
            }
            else if (value == SoldierState.Die)
            {
                CancelPendingActions();
            }
        }
    }

    public Vector3 Position => (_transform ??= Transform).Position;

    /// <summary>Halfway up its body, where most shots are aimed.</summary>
    public Vector3 Middle => PointAt(0.5f);

    public float Height => Model.Height;

    public float Radius => Model.Radius;

    public bool IsAlive => _state != SoldierState.Die;

    public bool CanBeAttacked => IsAlive && IsOnField;

    /// <summary>Whether it is somewhere on the field: neither under ground nor back in its pool.</summary>
    public bool IsOnField => _state != SoldierState.Hide && IsActive;

    /// <summary>Whether it has neither fallen nor won.</summary>
    public bool IsFighting => _state is not (SoldierState.Die or SoldierState.Victory);

    public bool IsFlying => Kind.UnitClass == IDs.UnitClassFly;

    public bool IsRanged => Kind.UnitClass == IDs.UnitClassRange;

    public bool IsHuman => Kind.Human;

    /// <summary>Whether it keeps so low that a shooter close by cannot point down at it.</summary>
    public virtual bool KeepsLow => false;

    private BaseUnitData Kind => _kind ?? UnitData.BaseData;

    public Vector3 PointAt(float heightShare) => Position + new Vector3(0, Height * heightShare, 0);

    public float DistanceTo(Soldier other) => Vector3.Distance(Position, other.Position);

    public Soldier SetData(UnitData unitData)
    {
        (_unitData, _kind) = (unitData, unitData.BaseData);
        AgentSpeed = UnitSpeed;
        Agent?.AvoidancePriority = unitData.BaseData.Weight;
        return this;
    }

    /// <summary>Wears the gear of a level; with 0 or less, that of its own.</summary>
    public void UpdateSkin(int level) => Model.SetLevel(level > 0 ? level : _unitData?.Level ?? 1);

    /// <summary>Goes back to standing, even from a fall or a cheer.</summary>
    private void StandIdle() => _state = SoldierState.Idle;
}
