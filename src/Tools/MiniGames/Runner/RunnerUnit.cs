/*
 * Times a soldier's shots and shows each as a pooled bullet that a tween carries to its end point
 * and then hides. StepFiring gathers time while Shooting is set and calls Fire when the interval
 * is reached. The flight is display only: nothing in this class deals damage.
 */
namespace Ovanti.Tools;

/// <summary>Lets a soldier fire on the run, at a target or straight up the road. Somebody else steps it.</summary>
public class RunnerUnit(Soldier soldier, Prefab<MeshRenderer> bullet, Transform firePoint) : Component
{
    private const float MeanFireRate = 0.65f;
    private const float SecondsPerUnit = 0.25f;
    private const float BlindRange = 5;

    private readonly List<MeshRenderer> _poolBullet = [];
    private float _fireRate;
    private float _secondFiringElapsed;

    public Transform? AttackTarget { get; set; }

    public bool Shooting { get; set; }

    public void StepFiring(float deltaTime)
    {
        if (Shooting && (_secondFiringElapsed += deltaTime) >= _fireRate)
        {
            // Subtracting keeps the excess: at an interval of 0.65, an elapsed 0.67 carries 0.02
            // over to the next shot. A call fires at most once, however long the step.
            _secondFiringElapsed -= _fireRate;
            Fire();
        }
    }

    public void Idle() => soldier.IdleForView();

    public void Die() => soldier.BeKilledAnimState();

    public void Victory() => soldier.Victory();

    /// <summary>
    /// Draws an interval of 0.585 to 0.715 seconds at each enabling, so that units enabled together
    /// do not fire in unison.
    /// </summary>
    protected override void OnEnable() => _fireRate = MeanFireRate * MathUtils.Random(0.9f, 1.1f);

    protected override void OnDisable() => AttackTarget = null;

    private void Fire()
    {
        MeshRenderer shot = _poolBullet.Obtain(bullet);
        Vector3 from = shot.Transform.Position = firePoint.Position;
        Vector3 to = AttackTarget?.Position ?? from + (Vector3.UnitZ * BlindRange);
        soldier.TurnToTarget(AttackTarget);
        // Time grows with distance, so bullets fly at 4 units a second: a blind shot of 5 takes
        // 1.25. The end point is fixed at firing and does not follow a moving target.
        shot.Transform.TweenPosition(to, Vector3.Distance(from, to) * SecondsPerUnit)
            .WithEase(Ease.Linear)
            .OnComplete(() => shot.SetActive(false));
    }
}

/// <summary>A <see cref="RunnerUnit"/> that starts at ease.</summary>
public sealed class RunnerEnemy(Soldier soldier, Prefab<MeshRenderer> bullet, Transform firePoint)
    : RunnerUnit(soldier, bullet, firePoint)
{
    protected override void OnStart() => Idle();
}
