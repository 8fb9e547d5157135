/*
 * Launches one shell each time FireTrigger runs with a target on the field, and swaps the exhaust
 * smoke for an explosion when the animator raises DieOnGround.
 */
namespace Ovanti.Battle;

/// <summary>The tank's gun, its exhaust, and the blast that ends it.</summary>
public sealed class TankAttack(Transform firePoint, ParticleGroup smoke)
    : LauncherAttack(firePoint, ProjectilePrefabs.Shell, SoundData.Key.Gl)
{
    private const float AimHeightShare = 0.75f;

    /// <summary>A hull turns slowly, and the gun is fixed in it.</summary>
    private const float HullTurnSeconds = 0.35f;

    private readonly EffectSource _flashes = EffectSource.Muzzle(Effects.CannonMuzzle);
    private readonly EffectSource _wreckBlast = EffectSource.Explosion(Effects.BigExplosion);

    public override float TurnInSeconds => HullTurnSeconds;

    protected override void OnCreate()
    {
        base.OnCreate();
        Unit.Animator.On(UnitEvents.DieOnGround, DieOnGround);
    }

    protected override void OnEnable() => smoke.Play();

    protected override void FireTrigger()
    {
        // Target is null once the target has left the field, and then neither shell nor flash
        // appears; a dead one still on the field is shot at.
        if (Target is { } target)
        {
            Transform shell = Launch(target.PointAt(AimHeightShare));
            // The flash copies the launched shell's position and rotation, so Launch has to come
            // first.
            _flashes.Show(shell.Position, shell.Rotation);
        }
    }

    private void DieOnGround()
    {
        smoke.Hide();
        _wreckBlast.ShowLow(Transform.Position);
    }
}
