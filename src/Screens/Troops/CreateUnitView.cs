namespace Ovanti.Screens;

/// <summary>The 3D unit preview: a stage off the screen, whose picture any screen may show.</summary>
/// <remarks>Add it to an object at the origin; it builds its own camera and stage.</remarks>
public sealed partial class CreateUnitView : Component
{
    private const float ShowOffDelay = 1;
    private const float ShowOffInterval = 0.2f;
    private const float ShowOffJitter = 0.1f;

    private const float GlowDelay = 0.7f;
    private const float GlowSeconds = 0.35f;
    private const float RemovalDelay = 0.85f;

    private readonly List<ParticleEmitter> _mergeFxList = [];
    private readonly List<Soldier> _soldiers = [];

    public static CreateUnitView Instance => World.Current.Get<CreateUnitView>();

    /// <summary>The parent of the soldiers. Turning it turns them all.</summary>
    public Transform UnitHub { get; private set; } = null!;

    public IReadOnlyList<Soldier> Soldiers => _soldiers;

    /// <summary>Replaces whoever is on the stage.</summary>
    /// <param name="unitId">The kind; an unknown one shows the first.</param>
    /// <param name="group">Whether to show all the soldiers of a square, or one.</param>
    /// <param name="highlightLevelUp">Whether they start in the level before's gear, and light up the new.</param>
    /// <param name="unitLevel">Below 1 for the highest that the player owns.</param>
    public CreateUnitView CreateUnit(int unitId, bool group = false, bool highlightLevelUp = false, int unitLevel = -1)
    {
        CamView.Enabled = true;
        ClearView();
        SetBackdrop(isSolid: false);

        IReadOnlyList<Prefab> models = AssetCollection.Instance.BlueUnits;
        if ((models.ElementAtOrDefault(unitId - 1) ?? models.ElementAtOrDefault(0)) is not { } model)
        {
            return this;
        }

        int level = unitLevel < 1 ? GameData.Instance.SlotManager.GetMaxLevelOfUnit(unitId) : unitLevel;
        int count = group ? GameData.Instance.SlotManager.GetMaxUnitASlot(unitId, level) : 1;
        ReadOnlySpan<Vector2> places = Formation.Places(count);
        for (int i = 0; i < count; i++)
        {
            AddSoldier(model, level, places.IsEmpty ? Vector2.Zero : places[i] * Formation.Spacing);
        }

        FrameSoldiers();
        if (highlightLevelUp)
        {
            Reveal(level);
        }

        return this;
    }

    public void ClearView()
    {
        _soldiers.ForEach(static soldier => soldier.SceneObject.Destroy());
        _soldiers.Clear();
        _mergeFxList.FreeAll();
    }

    /// <summary>Sets off the burst of a merge, before a solid backdrop.</summary>
    public CreateUnitView AddMergeFx()
    {
        SetBackdrop(isSolid: true);
        ParticleEmitter burst =
            _mergeFxList.Obtain(static () => Effects.MergeBurst().Get<ParticleEmitter>(), SceneObject);
        burst.Transform.Position = UnitHub.Position;
        burst.SceneObject.SetLayerRecursively(OvanGameLayer.LayerExternalUnit);
        return this;
    }

    protected override void OnCreate()
    {
        World.Provide(this);
        BuildStage();
    }

    protected override void OnDestroy() => World.Withdraw(this);

    private void AddSoldier(Prefab model, int level, Vector2 place)
    {
        Soldier soldier = UnitHub.SceneObject.AddChild(model()).Get<Soldier>();
        soldier.Transform.LocalPosition = new Vector3(place.X, 0, place.Y);
        soldier.IdleForView();
        soldier.Model.CloseUp = true;
        soldier.UpdateSkin(level);
        soldier.SceneObject.SetLayerRecursively(OvanGameLayer.LayerExternalUnit);
        if (soldier is FlyingSoldier)
        {
            soldier.Model.Body.LocalPosition = new Vector3(0, HoverHeight, 0);
        }

        float jitter = World.CosmeticRandom.Range(-ShowOffJitter, ShowOffJitter);
        soldier.StartRoutine(ShowOff(soldier, ShowOffDelay + (_soldiers.Count * ShowOffInterval) + jitter));
        _soldiers.Add(soldier);
    }

    private static IEnumerable<Wait> ShowOff(Soldier soldier, float delay)
    {
        yield return Wait.Seconds(delay);
        soldier.Animator.SetBool(OvanGameLayer.AnimHashIdleSpecial, true);
    }

    /// <summary>
    /// The change from one level's gear to the next. Each soldier owns its share, which so ends when it leaves the
    /// stage.
    /// </summary>
    private void Reveal(int level)
    {
        // Past the last look there is nothing new to show.
        if (level > UnitModels.TopLevel)
        {
            return;
        }

        foreach (Soldier soldier in _soldiers)
        {
            (MeshRenderer gained, MeshRenderer lost) = soldier.Model.SplitLevel(level);
            Tween.Run(soldier.SceneObject, GlowSeconds, t => gained.Emission = Color.Lerp(Color.White, Color.Black, t))
                .WithDelay(GlowDelay)
                .OnStart(() => gained.Enabled = true);
            soldier.StartRoutine(TakeOff(lost));
        }
    }

    private static IEnumerable<Wait> TakeOff(MeshRenderer gear)
    {
        yield return Wait.Seconds(RemovalDelay);
        gear.Enabled = false;
    }
}
