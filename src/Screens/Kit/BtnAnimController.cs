/*
 * Drives the button's scale and angle from a phase that runs from 0 to 1 in each cycle. Presses
 * and the public On methods choose the animation through Play, and OnStep turns the phase into a
 * pose. A release plays the normal state first and may queue the attention animation to follow it.
 */
namespace Ovanti.Screens;

/// <summary>Animates a button: at rest, held down, or asking for attention.</summary>
public sealed class BtnAnimController(Button button) : Component, IStepped
{
    private const float CycleSeconds = 1.6f;
    /// <summary>
    /// The wave moves for 0.45 of the cycle, 0.72 of 1.6 seconds, and rests for the other 0.88.
    /// </summary>
    private const float WaveShare = 0.45f;

    private ButtonAnimation _animationLastHold;
    private ButtonAnimation? _queued;
    private float _phase;
    private bool _loops = true;
    private bool _isHeld;

    public ButtonAnimation NormalState { get; set; } = ButtonAnimation.Still;

    public ButtonAnimation HoldState { get; set; } = ButtonAnimation.Squashed;

    public ButtonAnimation ActiveState { get; set; } = ButtonAnimation.Waving;

    public ButtonAnimation Playing { get; private set; }

    public void SetNormal() => Play(NormalState, loops: true);

    public void OnClick() => SetNormal();

    public void OnHold()
    {
        // Must be read before Play overwrites Playing, since OnNormal uses it to decide what to
        // take up again.
        _animationLastHold = Playing;
        Play(HoldState, loops: false);
    }

    /// <summary>Ends a hold. A button that was asking for attention takes that up again after a rest.</summary>
    public void OnNormal()
    {
        SetNormal();
        // Must follow SetNormal, because Play clears the queue.
        _queued = _animationLastHold == ActiveState ? ActiveState : null;
    }

    public void OnActive() => Play(ActiveState, loops: false);

    public void OnActiveLoop() => Play(ActiveState, loops: true);

    void IStepped.OnStep(float deltaTime)
    {
        _phase += Clock.StepSeconds / CycleSeconds;
        // Tested before the phase wraps below; once wrapped it would be under 1 and the queued
        // animation would not start.
        if (_phase >= 1 && _queued is { } next)
        {
            Play(next, loops: true);
        }

        // A single run stops at 1 and keeps its last pose, so a held button stays at a scale of
        // 0.96 instead of springing back each cycle.
        _phase = _loops ? _phase % 1 : MathF.Min(_phase, 1);
        // At phase 0.225 the wave is 0.5, which gives a scale of 1.1 and an angle of 5. From 0.45
        // on it stays at 1, where the sines bring the button back to rest.
        float wave = MathF.Min(_phase / WaveShare, 1);
        (button.Scale, button.Angle) = Playing switch
        {
            ButtonAnimation.Breathing => (1 + (0.02f * (1 - float.CosPi(2 * _phase))), 0),
            ButtonAnimation.Squashed => (1 - MathF.Min(_phase, 0.04f), 0),
            ButtonAnimation.Waving => (1 + (0.1f * float.SinPi(wave)), 5 * float.SinPi(wave) * float.SinPi(5 * wave)),
            _ => (1f, 0f),
        };
    }

    protected override void OnCreate() => button.StateChanged += FollowPress;

    private void FollowPress(ButtonState state)
    {
        if (state == ButtonState.Pressed)
        {
            OnHold();
        }
        else if (_isHeld)
        {
            OnNormal();
        }

        _isHeld = state == ButtonState.Pressed;
    }

    private void Play(ButtonAnimation animation, bool loops) =>
        (Playing, _loops, _phase, _queued) = (animation, loops, 0, null);
}
