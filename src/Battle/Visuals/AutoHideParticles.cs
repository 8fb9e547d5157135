namespace Ovanti.Battle;

/// <summary>An effect that plays for a while, lets its last particles fade, and then hides.</summary>
public sealed class AutoHideParticles : TimedObject
{
    private readonly Action _fadeAway;
    private DelayedAction _ending;

    public AutoHideParticles() => _fadeAway = FadeAway;

    public float Duration { get; set; } = 0.5f;

    public float FadeTime { get; set; } = 0.5f;

    private ParticleGroup Particles => field ??= new ParticleGroup(SceneObject);

    public void Show()
    {
        ShowUntilTold();
        _ending = World.Scheduler.After(Duration, _fadeAway);
    }

    /// <summary>Plays until <see cref="FadeAway"/>, calling off any ending that was under way.</summary>
    public void ShowUntilTold()
    {
        _ending.Cancel();
        CancelHide();
        Particles.Play();
    }

    public void FadeAway()
    {
        if (IsActive)
        {
            Particles.Stop();
            HideAfter(FadeTime);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _ending.Cancel();
    }
}
