/*
 * Takes the kit through three stages, each timed by its own countdown: popping up, healing,
 * popping out. The end of one stage starts the next, and the last one deactivates the object. The
 * range, duration, amount and mask must be set before the pop-up ends, because Open reads them
 * then.
 */
namespace Ovanti.Battle;

/// <summary>A med kit, which pops up and for a while heals everyone in its circle once a second.</summary>
public sealed class BoosterMedkitBullet(Animator animator) : Component, IStepped
{
    private const float TickSeconds = 1;

    private readonly PoolSource<AutoHideParticles> _circles = new(ProjectilePrefabs.HealCircle);
    private AutoHideParticles? _currentCircle;
    private float _popUpLeft;
    private float _healingLeft;
    private float _popOutLeft;
    private float _secondsElapsed;

    public float RecoverRange { get; set; }

    public float RecoverDuration { get; set; }

    /// <summary>What each soldier gains at each tick.</summary>
    public int RecoverHp { get; set; }

    public int TargetMask { get; set; }

    public void OnStep(float deltaTime)
    {
        if (Countdown.Expires(ref _popUpLeft, deltaTime))
        {
            Open();
        }
        else if (Countdown.Expires(ref _healingLeft, deltaTime))
        {
            _popOutLeft = Play("Popout");
            _currentCircle?.FadeAway();
        }
        else if (_healingLeft > deltaTime && Countdown.Ticks(ref _secondsElapsed, deltaTime, TickSeconds))
        {
            // Open has already healed once, and a tick due as the time runs out is skipped. Ten
            // seconds thus give ten heals: one at the start and nine about a second apart.
            ActionHeal();
        }
        else if (Countdown.Expires(ref _popOutLeft, deltaTime))
        {
            SceneObject.SetActive(false);
        }
    }

    protected override void OnEnable()
    {
        // The same kit can be enabled again, so what an earlier use left in the timers is cleared
        // before the pop-up starts.
        _healingLeft = _popOutLeft = _secondsElapsed = 0;
        _popUpLeft = Play("Popup");
    }

    /// <returns>The seconds that the state's clip takes.</returns>
    private float Play(string state)
    {
        animator.Play(state);
        return animator.Clip.Length;
    }

    private void Open()
    {
        _currentCircle = _circles.Obtain();
        _currentCircle.Transform.Position = Transform.Position.Flat;
        _healingLeft = RecoverDuration;
        ActionHeal();
    }

    private void ActionHeal()
    {
        // Swept afresh at each tick, so soldiers who have walked in since are healed and those who
        // have left are not.
        var circle = new Area(Transform.Position, RecoverRange, TargetMask, OnGround: true, Flying: true);
        foreach (Soldier soldier in circle)
        {
            soldier.Heal(RecoverHp);
        }
    }
}
