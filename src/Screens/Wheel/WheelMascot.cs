namespace Ovanti.Screens;

/// <summary>The soldier beside the wheel, who bounces while it turns and leaps when it stops.</summary>
internal sealed class WheelMascot : Widget, IStepped
{
    private const float LeapSeconds = 0.5f;

    private Image _body = null!;
    private Motion _motion;
    private float _seconds;

    public enum Motion
    {
        Idle,
        Roll,

        /// <summary>Plays once, and is followed by <see cref="Idle"/>.</summary>
        Stop,
    }

    public void Play(Motion motion) => (_motion, _seconds) = (motion, 0);

    public void OnStep(float deltaTime)
    {
        _seconds += deltaTime;
        if (_motion == Motion.Stop && _seconds >= LeapSeconds)
        {
            Play(Motion.Idle);
        }

        (float height, _body.Angle) = _motion switch
        {
            Motion.Roll => (26 * MathF.Abs(float.SinPi(4 * _seconds)), 6 * float.SinPi(4 * _seconds)),
            Motion.Stop => (80 * float.SinPi(_seconds / LeapSeconds), 0),
            _ => (6 * float.SinPi(_seconds), 0),
        };
        _body.Position = new Vector2(0, height);
    }

    protected override void Build() => _body = this.AddImage("recruit_1", 360);
}
