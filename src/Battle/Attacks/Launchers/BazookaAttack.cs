namespace Ovanti.Battle;

/// <summary>A rocket, aimed at where the target was when the attack began.</summary>
public sealed class BazookaAttack(Transform firePoint, Prefab<BazookaBullet> round)
    : LauncherAttack(firePoint, round, SoundData.Key.Bazooka)
{
    private Vector3? _targetPosition;

    public override float StartAttack()
    {
        _targetPosition = Target?.Middle;
        return base.StartAttack();
    }

    protected override void FireTrigger()
    {
        if (_targetPosition is { } aim)
        {
            Launch(aim);
        }
    }
}
