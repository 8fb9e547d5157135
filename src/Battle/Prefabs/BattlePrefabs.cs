namespace Ovanti.Battle;

/// <summary>What the game scene and the asset registry need of the battle.</summary>
public static class BattlePrefabs
{
    private const float GroundSize = 600;
    private const float GroundDepth = 10;

    /// <summary>The ground that soldiers cannot leave.</summary>
    public static FieldBounds Field { get; } = new(new Vector2(-6, -12.5f), new Vector2(6, 12.5f));

    /// <summary>The registry of a content folder, with the units and their effects handed in.</summary>
    public static AssetCollection Assets(ContentFolder folder) => new(folder)
    {
        BlueUnits = UnitPrefabs.All,
        FxBloodBlue = Effects.BlueBlood,
        FxBloodRed = Effects.RedBlood,
        FxPlace = Effects.Place,
    };

    /// <summary>
    /// The manager, the camera rig, the sound, the pools, the decal painter and the ground, as one loose object. The
    /// save root must exist before it wakes.
    /// </summary>
    public static SoldierManager Battlefield(IAudioLibrary sounds)
    {
        var root = new SceneObject("Battle");
        root.World.Physics.Field = Field;
        root.AddChild("Pools").Add<PoolManager>();
        root.AddChild("Audio").Add(new ManagerAudio(new SoundData(sounds)));
        root.AddChild("Decals").Add(new DecalPainter(Effects.PaintDecals));
        root.AddChild(Ground());
        CamController camera = CameraRig(root.AddChild("CameraRig"));
        return root.Add(new SoldierManager(camera, root.AddChild("Blue"), root.AddChild("Red"), root.AddChild("Home")));
    }

    private static SceneObject Ground()
    {
        var ground = new SceneObject("Ground") { Layer = OvanGameLayer.LayerMap };
        ground.Add(new BoxCollider(new Vector3(GroundSize, GroundDepth, GroundSize), Vector3.UnitY * -GroundDepth / 2));
        return ground;
    }

    private static CamController CameraRig(SceneObject rig)
    {
        rig.Add<CamRootController>();
        SceneObject holder = rig.AddChild("CameraHolder");
        SceneObject eye = holder.AddChild("MainCamera");
        eye.Add<CameraShake>();
        return holder.Add(new CamController(eye.Add(new Camera { LayerMask = ~OvanGameLayer.MaskExternalUnit })));
    }
}
