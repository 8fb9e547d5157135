/*
 * Builds a new scene object for each kind of projectile on every call, while the lazy meshes it
 * shows are shared. Tracers are only a coloured trail, with no mesh. The others start in Solid,
 * which adds the mesh and perhaps an emitter; Streaked then hangs a trail on the object it is
 * given, and Thrown wraps both and adds a tumble and a ground shadow. The rocket alone goes
 * without a trail, and relies on its smoke and flame instead.
 */
using static Ovanti.Art.Styles;

namespace Ovanti.Art;

/// <summary>
/// The prefabs of how projectiles look, to whose roots a body and a hit model are added. They fly along +z.
/// </summary>
public static partial class ProjectileLooks
{
    /// <summary>
    /// At 9 radians per second, a full turn of about 6.28 takes roughly 0.7 seconds.
    /// </summary>
    private const float TumbleRadiansPerSecond = 9;

    public static SceneObject Bullet() => Tracer(nameof(Bullet), 0.1f, 0.24f, Yellow, Ember);

    public static SceneObject Pellet() => Tracer(nameof(Pellet), 0.08f, 0.22f, Orange, Ember);

    public static SceneObject SniperBullet() =>
        Tracer(nameof(SniperBullet), 0.26f, 0.19f, Color.Rgb(0x2CC8FF), Color.Rgb(0x2CC8FF));

    /// <summary>
    /// The scaled mesh ends at about z = -0.36 (0.7 times the fins' -0.52), so smoke offset to -0.5
    /// starts just behind it. The thrust points along -z, against the flight.
    /// </summary>
    public static SceneObject Rocket() => Solid(
        nameof(Rocket),
        ProjectileMeshes.Rocket,
        SmokeTrail(75, 0.5f, 0.4f, Yellow, Steam, Steam, Steam, Ash) with { Offset = new Vector3(0, 0, -0.5f) },
        Thrust(0.42f, -Vector3.UnitZ) with { Radius = 0.22f });

    public static SceneObject Shell() =>
        Streaked(Solid(nameof(Shell), ProjectileMeshes.Shell), 0.14f, 0.26f, Yellow, Orange);

    public static SceneObject Cannonball() =>
        Streaked(Solid(nameof(Cannonball), ProjectileMeshes.Cannonball), 0.16f, 0.28f, Steam, Ash);

    public static SceneObject Grenade() => Thrown(nameof(Grenade), ProjectileMeshes.Grenade, Steam);

    public static SceneObject PoisonFlask() => Thrown(
        nameof(PoisonFlask),
        ProjectileMeshes.PoisonFlask,
        Venom,
        SmokeTrail(16, 0.22f, 0.45f, Acid) with { Shape = QuadShape.Bubble });

    public static SceneObject HealFlask() => Thrown(
        nameof(HealFlask),
        ProjectileMeshes.HealFlask,
        Remedy,
        SmokeTrail(16, 0.3f, 0.45f, Color.White) with { Shape = QuadShape.Twinkle });

    public static SceneObject Bottle() => Thrown(
        nameof(Bottle),
        ProjectileMeshes.Bottle,
        Orange,
        SmokeTrail(40, 0.36f, 0.32f, Yellow, Orange, Ember, Soot) with { Rise = 1 });

    /// <summary>The booster's bomb, which falls nose first without being turned.</summary>
    public static SceneObject BoosterBomb()
    {
        SceneObject bomb = Streaked(Solid(nameof(BoosterBomb), ProjectileMeshes.Bomb), 0.3f, 0.6f, Steam, Steam);
        bomb.Add(new BlobShadow(0.9f));
        return bomb;
    }

    /// <summary>
    /// A hot head that cools toward the tail: a tail redder than the ground keeps a bullet's line readable on sand,
    /// where an orange one of the same value as the ground vanished.
    /// </summary>
    private static SceneObject Tracer(string name, float seconds, float width, Color head, Color tail) =>
        new SceneObject(name).Add(new Trail(seconds, width)
        {
            Colors = [head, tail, tail.WithAlpha(0)],
            Core = WhiteHot,
        }).SceneObject;

    /// <summary>
    /// The streak keeps one colour along its length and only its alpha changes. The wake may be
    /// left out, as the grenade does.
    /// </summary>
    private static SceneObject Thrown(string name, Lazy<Mesh> mesh, Color streak, params ParticleStyle[] wake)
    {
        SceneObject thrown = Streaked(Solid(name, mesh, wake), 0.28f, 0.13f, streak, streak);
        // The pose keeps this clock and reads it at each draw, so the angle depends on the clock's
        // time and not on when the object was thrown.
        Clock clock = thrown.World.Clock;
        // Get needs the renderer that Solid has already added. The remainder is taken before the
        // cast to float, which keeps the angle under one turn however long the clock has run.
        thrown.Get<MeshRenderer>().Pose = new RigidPose(
            () => Matrix4x4.CreateRotationX((float)(clock.Time * TumbleRadiansPerSecond % Math.Tau)));
        thrown.Add(new BlobShadow(0.16f));
        return thrown;
    }

    private static SceneObject Solid(string name, Lazy<Mesh> mesh, params ParticleStyle[] wake)
    {
        var solid = new SceneObject(name);
        solid.Add(new MeshRenderer(mesh));
        // Without styles no emitter is added at all, as for shells and cannonballs.
        if (wake.Length > 0)
        {
            solid.Add(new ParticleEmitter(wake));
        }

        return solid;
    }

    /// <summary>
    /// Returns the object it was given, not a copy, so calls can be nested. The alpha runs from
    /// 0.85 at the head to 0 at the tail, whatever alpha the colours had.
    /// </summary>
    private static SceneObject Streaked(SceneObject solid, float seconds, float width, Color head, Color tail) =>
        solid.Add(new Trail(seconds, width) { Colors = [head.WithAlpha(0.85f), tail.WithAlpha(0)] }).SceneObject;
}
