namespace Ovanti.Battle;

/// <summary>
/// Where a soldier is headed and whether it is under way: a chosen point and the time it has to reach it, the rest it
/// takes after backing away, and when it next takes fresh aim at a target that it chases.
/// </summary>
internal sealed class SoldierMovement
{
    private bool _underWay;
    private bool _headingForPoint;
    private Vector3 _point;
    private float _timeLeft;
    private float? _heldTimeLeft;
    private float _restLeft;
    private double _nextAimTime;

    /// <summary>Whether it is under way along a path or a straight line.</summary>
    public bool IsUnderWay => _underWay;

    /// <summary>Whether it is heading for a chosen point rather than chasing its target.</summary>
    public bool IsHeadingForPoint => _headingForPoint;

    /// <summary>The seconds it has left to reach that point.</summary>
    public float TimeLeft => _timeLeft;

    public bool IsResting => _restLeft > 0;

    public void Reset()
    {
        _headingForPoint = false;
        _timeLeft = _restLeft = 0;
        _heldTimeLeft = null;
        _nextAimTime = 0;
    }

    public void SetUnderWay(bool underWay) => _underWay = underWay;

    /// <summary>Heads for a point, with a clock of its own.</summary>
    public void HeadFor(Vector3 point, float seconds)
    {
        (_point, _headingForPoint, _timeLeft) = (point, true, seconds);
        _heldTimeLeft = null;
    }

    public void StopHeadingForPoint() => _headingForPoint = false;

    /// <summary>Keeps the time to the point from running out while held, and gives back what was left after.</summary>
    public void HoldClock(bool held)
    {
        if (held)
        {
            _heldTimeLeft ??= _timeLeft;
            _timeLeft = float.MaxValue;
        }
        else if (_heldTimeLeft is { } left)
        {
            _timeLeft = left;
            _heldTimeLeft = null;
        }
    }

    /// <returns>Whether the point is reached or the time to reach it is up, which ends the heading for it.</returns>
    public bool Approach(Vector3 position, float arrivalDistance, float deltaTime)
    {
        _timeLeft -= deltaTime;
        if (_timeLeft > 0 && Vector3.Distance(position, _point) > arrivalDistance)
        {
            return false;
        }

        _timeLeft = 0;
        _headingForPoint = false;
        return true;
    }

    public void Rest(float seconds) => _restLeft = seconds;

    /// <returns>Whether it was still resting at the start of this step.</returns>
    public bool StepRest(float deltaTime) => Countdown.Running(ref _restLeft, deltaTime);

    public bool MayTakeAim(double now) => now > _nextAimTime;

    public void TakeAimAgainAt(double time) => _nextAimTime = time;
}
