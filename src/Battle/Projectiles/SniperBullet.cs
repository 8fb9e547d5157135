namespace Ovanti.Battle;

/// <summary>A sniper's bullet. A skill shot loses only a quarter of its damage in each soldier.</summary>
public sealed class SniperBullet : ThroughBullet
{
    public bool SkillShoot { get; set; }

    protected override void Hit(Soldier soldier)
    {
        Pierce(soldier, lostShare: SkillShoot ? 0.25f : 0);
        if (!SkillShoot)
        {
            Hide();
        }
    }
}
