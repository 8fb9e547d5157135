namespace Ovanti.Battle;

/// <summary>A puff of flame, which burns everyone it passes through.</summary>
public sealed class FlameThrowerBullet : ThroughBullet
{
    protected override void Hit(Soldier soldier) => soldier.GetHit(Damage, DamageType.Burn);
}
