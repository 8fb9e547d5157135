namespace Ovanti.Battle;

/// <summary>A pellet, which loses half its damage in each soldier it passes through.</summary>
public sealed class ShotgunBullet : ThroughBullet
{
    protected override void Hit(Soldier soldier) => Pierce(soldier, lostShare: 0.5f);
}
