/*
 * Chooses between aimed fire and strafing when an attack starts, and keeps the choice in
 * _skillShooting until the next start, so both muzzles fire the same way at each trigger in
 * between.
 */
namespace Ovanti.Battle;

/// <summary>The helicopter's twin guns, which now and then strafe the ground instead of aiming.</summary>
public sealed class HeliAttack(Gun gun, Transform secondFirePoint) : RiflemanAttack(gun)
{
    private const int StrafePercent = 20;
    private const int StrafeAttackType = 2;

    private bool _skillShooting;

    public override float StartAttack()
    {
        // With no target or a flying one the pattern fails, so the chance is not even drawn.
        _skillShooting = Unit.CurrentTarget is { IsFlying: false } && MathUtils.RandomChance(StrafePercent, 100);
        if (!_skillShooting)
        {
            return base.StartAttack();
        }

        SetAttackType(StrafeAttackType);
        return ClipSeconds(SkillClip);
    }

    protected override void FireTrigger()
    {
        FireFrom(Gun.FirePoint);
        FireFrom(secondFirePoint);
    }

    private void FireFrom(Transform point)
    {
        if (_skillShooting)
        {
            // The aim lies 10 units along the muzzle's negative Right axis, and TakeAim is
            // skipped, so this shot does not turn the helicopter toward its target.
            DoFire(point, point.Position - (point.Right * BlindAimDistance), RifleShot);
        }
        else
        {
            DoFire(point);
        }
    }
}
