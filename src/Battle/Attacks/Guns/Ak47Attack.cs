namespace Ovanti.Battle;

/// <summary>An assault rifle, whose clip fires three loose shots that share the damage.</summary>
public sealed class Ak47Attack(Gun gun)
    : RiflemanAttack(gun.Sound == SoundData.Key.None ? gun with { Sound = SoundData.Key.Ak47 } : gun)
{
    private const int ShotsPerClip = 3;

    private static readonly Shot BurstShot = RifleShot with { LifeTime = 0.5f, Deviation = 0.1f };

    protected override void FireTrigger()
    {
        if (Target is { } target)
        {
            DoFire(Gun.FirePoint, TakeAim(target), BurstShot).Damage = Unit.AtkDamage / ShotsPerClip;
        }
    }
}
