/*
 * Adds a healing throw to the inherited pistol attack. StartGame loads the flask pool, clip events
 * show and hide the flask in the hand, and Healing takes a flask from the pool, fills in its
 * values and has the launcher send it off at a fixed angle.
 */
namespace Ovanti.Battle;

/// <summary>A pistol, and a flask that the nurse lobs to a wounded ally.</summary>
public sealed class NurseAttack(Gun gun, Transform handReleasePoint) : RiflemanAttack(gun)
{
    private const float ThrowAngle = 60;

    private readonly PoolSource<NurseHealingBullet> _flasks = new(ProjectilePrefabs.HealingFlask, preload: 5);
    private readonly ProjectileAttack _launcher = new();

    public override void StartGame()
    {
        base.StartGame();
        _flasks.Load();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Unit.Animator.On(UnitEvents.NurseShowHealBullet, () => Unit.Model.HeldItemVisible = true);
        Unit.Animator.On(UnitEvents.NurseHideHealBullet, () => Unit.Model.HeldItemVisible = false);
    }

    protected override void Healing(Skill skill)
    {
        ManagerAudio.Sound(SoundData.Key.Heal);
        // The hand is emptied before the patient is checked, so the held flask disappears even
        // when there is nobody left to throw to.
        Unit.Model.HeldItemVisible = false;
        if (skill.Target is not { CanBeAttacked: true } patient)
        {
            return;
        }

        Unit.TurnToTarget(patient.Transform);
        NurseHealingBullet flask = _flasks.Obtain();
        flask.Damage = Unit.AtkDamage;
        // ConfigValue is a percentage of the nurse's own MaxHp, not the patient's: 20 with a MaxHp
        // of 500 heals 100.
        flask.HealingHp = Rounding.Nearest(skill.ConfigValue * Unit.MaxHp / 100);
        flask.SceneObject.Layer = OvanGameLayer.MyHealBulletLayer(Unit.SceneObject);
        flask.StartFiring();
        // The launch speed is solved for the flask's own gravity, so passing another value here
        // would make it miss the patient.
        _launcher.Fire(flask.Body, handReleasePoint.Position, patient.Position, ThrowAngle, flask.Gravity);
    }
}
