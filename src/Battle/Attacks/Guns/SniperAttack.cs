/*
 * Fires ordinary shots from FireTrigger and skill shots from SniperShoot, both through Shoot,
 * which marks the bullet with its kind. The gun's Bullet prefab must yield a SniperBullet, or the
 * cast in Shoot throws.
 */
namespace Ovanti.Battle;

/// <summary>A long rifle, with a skill shot that goes through several soldiers.</summary>
public sealed class SniperAttack(Gun gun) : RiflemanAttack(gun)
{
    private const float AimHeightShare = 0.67f;

    /// <summary>
    /// Speed times lifetime gives both shots the same reach of 12 units: 20 for 0.6 seconds here,
    /// 30 for 0.4 below.
    /// </summary>
    private static readonly Shot AimedShot = new(Speed: 20, LifeTime: 0.6f, Deviation: 0.025f);
    private static readonly Shot PiercingShot = new(Speed: 30, LifeTime: 0.4f);

    protected override void FireTrigger()
    {
        Unit.TurnToTarget(Target?.Transform);
        // Without a target the shot goes 10 units along the muzzle's own Forward.
        Vector3 aim = Target?.PointAt(AimHeightShare)
            ?? Gun.FirePoint.Position + (Gun.FirePoint.Forward * BlindAimDistance);
        Shoot(aim, AimedShot, skillShoot: false);
    }

    protected override void SniperShoot(Skill skill)
    {
        if (skill.Target is { IsOnField: true } target)
        {
            Shoot(TakeAim(target), PiercingShot with { DamageMultiplier = skill.Values[2] }, skillShoot: true);
        }
    }

    /// <summary>
    /// SkillShoot is written on every shot, since a bullet from the pool may still carry the value
    /// of its last use.
    /// </summary>
    private void Shoot(Vector3 aim, Shot shot, bool skillShoot)
    {
        ((SniperBullet)DoFire(Gun.FirePoint, aim, shot)).SkillShoot = skillShoot;
        ManagerAudio.Sound(SoundData.Key.Sniper);
    }
}
