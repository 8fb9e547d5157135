/*
 * Hides the trail on enabling and, when the delay runs out, clears it before showing it, so no
 * streak is drawn from where the projectile last was.
 */
namespace Ovanti.Battle;

/// <summary>Starts a projectile's trail afresh, a moment after each launch.</summary>
public sealed class BulletTrailController(Trail trail, float delayShowTrail) : Component, IStepped
{
    private float _secondsToShow;

    public void OnStep(float deltaTime)
    {
        if (Countdown.Expires(ref _secondsToShow, deltaTime))
        {
            trail.Clear();
            trail.Enabled = true;
        }
    }

    protected override void OnEnable()
    {
        _secondsToShow = delayShowTrail;
        trail.Enabled = delayShowTrail <= 0;
    }
}
