namespace Ovanti.Battle;

/// <summary>A lob at the spot where the target stood when the attack began.</summary>
/// <param name="handReleasePoint">Where a throw starts.</param>
/// <param name="projectile">What is thrown.</param>
/// <param name="showEvent">The clip event at which the hand has the next one.</param>
public abstract class LobAttack(Transform handReleasePoint, Prefab<SplashBullet> projectile, string showEvent)
    : SoldierAttack
{
    private readonly Thrower<SplashBullet> _thrower = new(handReleasePoint, projectile, angle: 45);
    private Vector3? _targetPosition;

    public override void StartGame()
    {
        base.StartGame();
        _thrower.Load();
    }

    public override float StartAttack()
    {
        _targetPosition = Target?.Position;
        return base.StartAttack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Unit.Animator.On(showEvent, () => Unit.Model.HeldItemVisible = true);
    }

    protected override void FireTrigger()
    {
        Unit.Model.HeldItemVisible = false;
        if (_targetPosition is { } target)
        {
            _thrower.Throw(Unit, target);
        }
    }
}

/// <summary>Lobs grenades.</summary>
public sealed class BomberAttack(Transform handReleasePoint)
    : LobAttack(handReleasePoint, ProjectilePrefabs.Grenade, UnitEvents.BomberShowGrenade);

/// <summary>Lobs flasks of poison.</summary>
public sealed class ScientistAttack(Transform handReleasePoint)
    : LobAttack(handReleasePoint, ProjectilePrefabs.PoisonFlask, UnitEvents.ShowPotion);
