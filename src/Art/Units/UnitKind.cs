namespace Ovanti.Art;

/// <summary>
/// Everything that makes one kind of unit look and move as it does; as it stands, a foot soldier's sizes.
/// </summary>
internal sealed class UnitKind(string name, Action<Figure> dress, Repertoire repertoire)
{
    public const int VehicleBudget = 1500;

    public string Name => name;

    public Action<Figure> Dress => dress;

    public Repertoire Repertoire => repertoire;

    public Anatomy Anatomy { get; init; } = new();

    public Joint[] Joints { get; init; } = [];

    /// <summary>The radius that the unit keeps clear of others, in world units like the sizes below.</summary>
    public float Radius { get; init; } = 0.25f;

    public float Height { get; init; } = 1.3f;

    /// <summary>Width and length, where the unit is not as wide and as long as its radius says.</summary>
    public Vector2? Footprint { get; init; }

    public int TriangleBudget { get; init; } = 900;

    public Socket Muzzle { get; init; } = new(Bone.RightHand);

    public Socket? SecondMuzzle { get; init; }

    public Socket Hand { get; init; } = new(Bone.RightHand);

    public Socket? Exhaust { get; init; }

    public bool HasRotor { get; init; }

    public bool HasGunAnimator { get; init; }

    public PortraitFrame Portrait { get; init; } = new(new Vector3(0, 0.94f, 0.05f), 0.51f);

    public AnimatorController Controller { get; } = repertoire.ToController();

    // Worlds on two threads may both build one of these; either copy serves.
    public Rig Rig => field ??= new Rig(Anatomy, Joints);

    public UnitMeshes Meshes => field ??= new UnitMeshes(this);

    /// <summary>The bones as they stand when each attack clip lets fly.</summary>
    public IReadOnlyDictionary<AnimationClip, Matrix4x4[]> Releases => field ??= repertoire.Attacks
        .ToDictionary(AnimationClip (attack) => attack.Clip, attack => Rig.Solve(attack.Clip.Release));
}
