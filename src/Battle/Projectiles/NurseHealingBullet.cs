/*
 * Ignores touches for the first 0.2 seconds, heals on the first one after that, and then falls
 * until it has dropped far enough or its time is up.
 */
namespace Ovanti.Battle;

/// <summary>A flask that heals the first ally it touches, and then drops out of sight.</summary>
public sealed class NurseHealingBullet : UnitBullet
{
    private const float SecondsToLeaveHand = 0.2f;
    private const float LongestDropSeconds = 0.75f;
    private const float LongestDrop = 1;
    private const float HealFxSeconds = 2.5f;

    private readonly EffectSource _healFx = new(Effects.Heal, HealFxSeconds);
    private float _delayActiveCollider;
    private float? _touchHeight;

    public int HealingHp { get; set; }

    /// <summary>Makes it touch nothing until it is clear of the nurse.</summary>
    public void StartFiring() => _delayActiveCollider = SecondsToLeaveHand;

    public override void OnPhysicsStep(float deltaTime)
    {
        if (!Countdown.Running(ref _delayActiveCollider, deltaTime))
        {
            base.OnPhysicsStep(deltaTime);
        }

        // Before a touch the height is null and the comparison false. After one at height 1.5, it
        // hides at 0.5 or lower.
        if (Transform.Position.Y <= _touchHeight - LongestDrop)
        {
            Hide();
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _touchHeight = null;
    }

    protected override void OnCollisionWithTarget(SceneObject target)
    {
        // One touch uses the flask up, even if it was not a soldier, so nobody is healed twice.
        if (_touchHeight is not null)
        {
            return;
        }

        _touchHeight = Transform.Position.Y;
        Body.Velocity = Vector3.Zero;
        // Hides it by time as well, should it not drop far enough.
        HideAfter(LongestDropSeconds);
        if (target.Find<Soldier>() is { } patient)
        {
            patient.Heal(HealingHp);
            _healFx.Show(patient.Position);
        }
    }
}
