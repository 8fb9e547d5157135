/*
 * Moves the airframe up and down with a single tween that is restarted for each climb or fall, and
 * fades the shadow as the height grows. Subclasses call ClimbTo to take off, and death brings the
 * airframe back to zero.
 */
namespace Ovanti.Battle;

/// <summary>A unit that takes off when the armies face each other, and comes down when it dies.</summary>
public abstract class FlyingSoldier : Soldier
{
    private const float FallSeconds = 0.35f;
    private const float DarkestFlyingShadow = 0.8f;

    private Tween? _climb;
    private float _groundShadow;
    private float _climbFrom;
    private float _climbTo;

    /// <summary>What is seen to rise and fall.</summary>
    protected abstract Transform Airframe { get; }

    public override void OnSpawned()
    {
        base.OnSpawned();
        // A fall still under way would go on changing the shadow after it is restored.
        _climb?.Stop();
        Model.Shadow.Opacity = _groundShadow;
    }

    public override void BeKilled()
    {
        base.BeKilled();
        ClimbTo(0, FallSeconds);
    }

    /// <summary>
    /// A subclass that overrides this must call it, or the recorded opacity stays 0 and the shadow
    /// vanishes.
    /// </summary>
    protected override void OnCreate() => _groundShadow = Model.Shadow.Opacity;

    /// <summary>
    /// Starts from the present height, so a soldier killed halfway up falls from there.
    /// </summary>
    protected void ClimbTo(float height, float seconds)
    {
        (_climbFrom, _climbTo) = (Airframe.Position.Y, height);
        (_climb ??= Tween.Kept(SceneObject, Climb)).Restart(seconds);
    }

    private void Climb(float progress) => SetAltitude(float.Lerp(_climbFrom, _climbTo, progress));

    private void SetAltitude(float height)
    {
        Airframe.Position = Airframe.Position with { Y = height };
        // On the ground this gives 1.25 * 0.8 = 1, and at a height of 1.5 it gives 0.5 * 0.8 =
        // 0.4, never more than the model's own shadow.
        float strength = ((1.5f - height) / 2) + 0.5f;
        Model.Shadow.Opacity = MathF.Min(_groundShadow, strength * DarkestFlyingShadow);
    }
}
