namespace Ovanti.Tools;

/// <summary>A game on the battle's soldiers, in which a crowd is sent through gates toward waiting enemies.</summary>
public abstract partial class MiniGame(SoldierManager battle) : Component, IStepped
{
    private const float RowLength = 8;

    private float _delayAttack;

    public MiniGameState CurrentState { get; protected set; }

    /// <summary>Whether the level is built, so that the game may be started.</summary>
    public bool IsReady { get; private set; }

    public Crowd Crowd => field ??= new Crowd(battle, MainCharacter, EquipRecruit);

    public int TotalUnits => Crowd.Total;

    public IReadOnlyList<Soldier> RedUnits => battle.AliveRedSoldiers;

    /// <summary>The point that the crowd is heading for.</summary>
    public Transform MainCharacter => field ??= SceneObject.AddChild(nameof(MainCharacter))
        .Add(new MeshRenderer(TrackPieces.Marker) { TeamColor = Theme.GoldText }).Transform;

    /// <summary>Tells the player how it is played.</summary>
    public abstract string Instructions { get; }

    /// <summary>Whether the HUD counts both sides and says how it ended. A game without an end needs neither.</summary>
    internal virtual bool KeepsScore => true;

    /// <summary>How steeply the camera looks down on the gates, in degrees.</summary>
    internal abstract float ViewPitch { get; }

    /// <summary>Where the camera stands within its rig: farther back than in a battle, to show the way ahead.</summary>
    protected abstract Vector3 CameraOffset { get; }

    protected SoldierManager Battle => battle;

    protected Transform GameCamera => battle.CamController.Transform.Parent!;

    /// <summary>The row of the track that is being built.</summary>
    protected float RoadLevel { get; set; }

    /// <summary>The number that the row being built shares with its enemies.</summary>
    protected int Group { get; set; }

    protected float CalcZ => RowLength * RoadLevel;

    protected abstract TrackScenery Track { get; }

    protected abstract FieldBounds Field { get; }

    /// <summary>Adds recruits or, for a negative quantity, takes soldiers away.</summary>
    public virtual void AddUnit(int quantity) => Crowd.Change(quantity);

    public void AddNewUnit() => AddUnit(1);

    public void RemoveUnit(SceneObject unit)
    {
        unit.Find<Soldier>()?.BeKilled();
        EndIfCrowdIsGone();
    }

    /// <summary>Has the crowd trail after its goal, each a little behind the last, all facing one way.</summary>
    /// <param name="speed">How fast they walk.</param>
    /// <param name="heading">In degrees, anticlockwise from +x.</param>
    public void TraceUnits(float speed, float heading)
    {
        const float Gap = 0.1f;
        foreach ((int index, Soldier soldier) in Crowd.OnField.Index())
        {
            soldier.SetDestination(MainCharacter.Position, Gap * index);
            soldier.AgentSpeed = speed;
            soldier.Agent?.AngularSpeed = 0;
            soldier.Transform.Rotation = Rotations.Yaw(90 - heading);
        }
    }

    /// <summary>Has both sides strike their attacking pose after a while.</summary>
    public void StartBossFight(float delay) => (CurrentState, _delayAttack) = (MiniGameState.BossFight, delay);

    /// <summary>The player has pressed on the scene.</summary>
    public virtual void PressPointer()
    {
        if (CurrentState == MiniGameState.Running && !Crowd.IsFighting && Pick(OvanGameLayer.MaskLayerMap) is { } hit)
        {
            Vector2 point = Field.Clamp(hit.Point.Ground);
            Crowd.WalkTo(new Vector3(point.X, 0, point.Y));
        }
    }

    public virtual void ReleasePointer()
    {
    }

    public void OnStep(float deltaTime)
    {
        if (CurrentState == MiniGameState.Running)
        {
            Crowd.Replenish();
            StepRunning(deltaTime);
            EndIfCrowdIsGone();
        }
        else if (CurrentState == MiniGameState.BossFight && _delayAttack > 0 && (_delayAttack -= deltaTime) <= 0)
        {
            StrikePoses();
        }
    }

    /// <summary>The crowd has gone through a gate of this row.</summary>
    internal virtual void OnGatePassed(int group)
    {
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        World.Physics.Field = Field;
        GameData.Instance.DisableAutoPopup = true;
        World.Messages.Received += OnMessage;
        Events.Instance.AddListener<EventStartBattle>(OnStartBattle);
    }

    protected override void OnDestroy()
    {
        World.Withdraw(this);
        World.Messages.Received -= OnMessage;
        Events.Instance.RemoveListener<EventStartBattle>(OnStartBattle);
    }

    protected abstract void PlaceCamera();

    /// <summary>Builds the level on a cleared track.</summary>
    protected abstract void CreateLevel();

    protected abstract void StepRunning(float deltaTime);

    protected virtual void EquipRecruit(Soldier soldier)
    {
    }

    /// <summary>What lies under the pointer on these layers.</summary>
    protected RayHit? Pick(int layerMask) =>
        World.Physics.Raycast(battle.CamController.MainCamera.RayThrough(World.Input.PointerPosition), layerMask);

    protected void EndIfCrowdIsGone() => CurrentState = TotalUnits == 0 ? MiniGameState.GameOver : CurrentState;

    private void StrikePoses()
    {
        foreach (Soldier soldier in Crowd.OnField.Concat(RedUnits))
        {
            soldier.IdleForView();
            soldier.State = SoldierState.Attack;
            soldier.Collider.Enabled = true;
        }
    }
}
