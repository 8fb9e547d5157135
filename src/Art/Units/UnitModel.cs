namespace Ovanti.Art;

/// <summary>The visible half of a unit, on the root of its object: sizes, sockets, clips and moving parts.</summary>
/// <remarks>It stands on its origin and faces +z. Build one with <see cref="UnitModels.Build"/>.</remarks>
public sealed partial class UnitModel : Component
{
    private const float ShadowFringe = 0.1f;

    private readonly UnitKind _kind;
    private readonly Puppet _puppet;

    internal UnitModel(UnitKind kind, SceneObject root)
    {
        _kind = kind;
        _puppet = new Puppet(kind, this);

        SceneObject body = root.AddChild("model");
        Body = body.Transform;
        Animator = body.Add(new Animator(kind.Controller));
        Renderer = body.Add(new MeshRenderer(kind.Meshes.Get(Level, CloseUp)) { Pose = _puppet });
        TeamColor = UnitModels.Blue;
        Shadow = root.AddChild("shadow").Add(new BlobShadow(BoxSize.X / 2 + ShadowFringe));
        Shadow.Stretch = BoxSize.Z / BoxSize.X;

        Muzzle = body.AddChild("firePoint").Transform;
        SecondMuzzle = kind.SecondMuzzle is null ? null : body.AddChild("secondFirePoint").Transform;
        Hand = body.AddChild("handReleasePoint").Transform;
        Exhaust = kind.Exhaust is null ? null : body.AddChild("exhaust").Transform;
        Rotor = kind.HasRotor ? body.AddChild("rotor").Transform : null;
        GunAnimator = kind.HasGunAnimator ? body.AddChild("gun").Add(new Animator(GunClips.Controller)) : null;
        BloodPoint = root.AddChild("bloodPoint").Transform;

        PlaceSockets(kind.Repertoire.Attacks[0].Clip);
        Animator.ClipStarted += PlaceSockets;
        Place(Exhaust, kind.Exhaust, kind.Rig.Solve(kind.Repertoire.Ready));
        Place(BloodPoint, new Socket(Bone.Torso), kind.Rig.Solve(kind.Repertoire.Die.Release));
    }

    public Animator Animator { get; }

    /// <summary>
    /// The child that carries the mesh, the animator and the sockets; the shadow stays behind if it moves.
    /// </summary>
    public Transform Body { get; }

    public BlobShadow Shadow { get; }

    public float Radius => _kind.Radius;

    public float Height => _kind.Height;

    /// <summary>The size of the hit box, which stands on the origin.</summary>
    public Vector3 BoxSize => new(_kind.Footprint?.X ?? 2 * Radius, Height, _kind.Footprint?.Y ?? 2 * Radius);

    public Vector3 BoxCenter => new(0, Height / 2, 0);

    /// <summary>
    /// Where the muzzle is drawn when the latest attack clip fires. It faces along the barrel, except that the
    /// helicopter's and the flamethrower's have their left side that way.
    /// </summary>
    public Transform Muzzle { get; }

    /// <summary>The other gun, for a kind that has two.</summary>
    public Transform? SecondMuzzle { get; }

    /// <summary>Where the throwing hand lets go.</summary>
    public Transform Hand { get; }

    /// <summary>Where the smoke of an engine or a jet comes out.</summary>
    public Transform? Exhaust { get; }

    /// <summary>The ground under the body once it has fallen.</summary>
    public Transform BloodPoint { get; }

    /// <summary>Turning this about its own y axis spins every rotor and propeller of a flying machine.</summary>
    public Transform? Rotor { get; }

    /// <summary>The minigun's or the beam gun's own animator, with the triggers "idle" and "fire".</summary>
    public Animator? GunAnimator { get; }

    /// <summary>How far the tank's treads have scrolled; it falls as the tank drives forward.</summary>
    public float TreadOffset { get; set; }

    /// <summary>
    /// Whether the grenade, flask, shield or barrel is shown. It is again whenever the unit is reused.
    /// </summary>
    public bool HeldItemVisible { get; set; } = true;

    /// <summary>The usual attack first; then, for kinds that have them, the skill's and, third, the sniper's.</summary>
    public IReadOnlyList<AnimationClip> AttackClips =>
        field ??= [.. _kind.Repertoire.Attacks.Select(pick => pick.Clip)];

    public AnimationClip DieClip => _kind.Repertoire.Die;

    /// <summary>The rage, or the giant's timed stun.</summary>
    public AnimationClip SkillClip => _kind.Repertoire.Skill;

    /// <summary>The motorcycle's rearing up, riding and landing.</summary>
    public IReadOnlyList<AnimationClip> Motions => _kind.Repertoire.Charge;

    /// <summary>The clips that open and close a kind's sustained fire.</summary>
    public (AnimationClip Start, AnimationClip End) AttackPhases(bool atFlier) =>
        atFlier ? (AttackClips[^3], AttackClips[^1]) : (AttackClips[0], AttackClips[2]);

    protected override void OnStart() => _puppet.Lead = World.CosmeticRandom.Value;

    protected override void OnDisable() => HeldItemVisible = true;

    private static void Place(Transform? point, Socket? socket, Matrix4x4[] bones)
    {
        if (point is not null && socket is { } found)
        {
            (point.LocalPosition, point.LocalRotation) = found.Locate(bones);
        }
    }

    private void PlaceSockets(AnimationClip clip)
    {
        if (_kind.Releases.TryGetValue(clip, out Matrix4x4[]? bones))
        {
            Place(Muzzle, _kind.Muzzle, bones);
            Place(SecondMuzzle, _kind.SecondMuzzle, bones);
            Place(Hand, _kind.Hand, bones);
        }
    }
}
