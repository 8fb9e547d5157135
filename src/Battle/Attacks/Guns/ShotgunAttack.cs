/*
 * Replaces the single rifle bullet with one launch per entry of Pellets, all from the same start
 * and spread about one aim. It calls Launch directly instead of DoFire, which leaves out the
 * random stray and lets one Report give a single flash and sound for the whole fan.
 */
namespace Ovanti.Battle;

/// <summary>A fan of five pellets, which between them carry the whole damage.</summary>
public sealed class ShotgunAttack(Gun gun) : RiflemanAttack(gun)
{
    private const float AimLift = 0.2f;
    private const float PelletSeconds = 0.3f;

    /// <summary>
    /// The shares add up to 1, but each pellet's damage is rounded on its own: an AtkDamage of 100
    /// gives 11, 22, 34, 22 and 11, while 10 gives 1, 2, 3, 2 and 1, which is 9.
    /// </summary>
    private static readonly Pellet[] Pellets =
    [
        new("ShotgunBullet_0", Angle: -20, Share: 0.11f, Life: 1),
        new("ShotgunBullet_1", Angle: -10, Share: 0.22f, Life: 0.85f),
        new("ShotgunBullet_2", Angle: 0, Share: 0.34f, Life: 1),
        new("ShotgunBullet_3", Angle: 10, Share: 0.22f, Life: 0.85f),
        new("ShotgunBullet_4", Angle: 20, Share: 0.11f, Life: 1),
    ];

    protected override void FireTrigger()
    {
        if (Target is not { } target)
        {
            return;
        }

        Vector3 aim = TakeAim(target) + (Vector3.UnitY * AimLift);
        Vector3 start = ShotStart(Gun.FirePoint, aim);
        foreach (Pellet pellet in Pellets)
        {
            // The jitter scales the angle, so a 20 degree pellet leaves at 17 to 23 degrees and
            // the middle one, at 0, always flies straight at the aim.
            Vector3 way = (aim - start).Rotated(Rotations.Yaw(pellet.Angle * MathUtils.Random(0.85f, 1.15f)));
            float speed = RifleShot.Speed * MathUtils.Random(0.9f, 1.1f);
            var shot = new Shot(speed, PelletSeconds * pellet.Life, DamageMultiplier: pellet.Share);
            Launch(start, start + way, shot).SceneObject.Name = pellet.Name;
        }

        Report(Gun.FirePoint.Position, Rotations.Look(aim - start));
    }

    private readonly record struct Pellet(string Name, float Angle, float Share, float Life);
}
