/*
 * Turns the unit to its target, stretches a bolt effect from the fire point to the target's middle
 * and deals burn damage at once, with no projectile in flight.
 */
namespace Ovanti.Battle;

/// <summary>Lightning, which cannot miss.</summary>
public sealed class ElectroAttack(Transform firePoint) : SoldierAttack
{
    private const float BoltSeconds = 0.75f;
    private const float UnscaledBoltLength = 10;

    private readonly EffectSource _bolts = new(Effects.Bolt, BoltSeconds);

    protected override void FireTrigger()
    {
        if (Target is not { } target)
        {
            return;
        }

        Unit.TurnToTarget(target.Transform);
        Vector3 start = firePoint.Position;
        Vector3 way = target.Middle - start;
        // The scale is uniform, so a target 5 units away gets a bolt at 0.5, half as thick as well
        // as half as long.
        _bolts.Show(start, Rotations.Look(way)).LocalScale = new Vector3(way.Length() / UnscaledBoltLength);
        target.GetHit(Unit.AtkDamage, DamageType.Burn);
    }
}
