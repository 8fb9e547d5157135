namespace Ovanti.Battle;

/// <summary>
/// The clock of a soldier's attacks: the hold before its first, the wait while it turns in, and each attack's attack
/// and reload phases. What happens at the turns of the cycle is up to the soldier.
/// </summary>
internal sealed class AttackCycle
{
    private const float NotRunning = -1;

    private bool _reloading;
    private bool _firing;
    private float _attackSecondsLeft;
    private float _reloadSecondsLeft;
    private float _fireWait;
    private float _firstHold;

    /// <summary>Whether a cycle is under way, from the order to attack until the end of its reload.</summary>
    public bool IsReloading => _reloading;

    /// <summary>Whether the attack and reload phases are being timed.</summary>
    public bool IsFiring => _firing;

    public bool IsInAttackPhase => _attackSecondsLeft > 0;

    /// <summary>Whether the hold before the first attack of the battle still lasts.</summary>
    public bool IsHolding => _firstHold > 0;

    public void Reset(float firstHold)
    {
        Cancel();
        _firstHold = firstHold;
        _fireWait = NotRunning;
    }

    public void SkipFirstHold() => _firstHold = 0;

    public void StepFirstHold(float deltaTime) => Countdown.Running(ref _firstHold, deltaTime);

    /// <summary>Opens a cycle. Its attack starts once <see cref="WaitExpires"/>, or at once without a wait.</summary>
    public void Order(float waitSeconds)
    {
        _reloading = true;
        _fireWait = waitSeconds;
    }

    /// <returns>Whether the wait before the attack ran out in this step.</returns>
    public bool WaitExpires(float deltaTime) => Countdown.Expires(ref _fireWait, deltaTime);

    public void StartPhases(float attackSeconds, float reloadSeconds)
    {
        (_attackSecondsLeft, _reloadSecondsLeft) = (attackSeconds, reloadSeconds);
        _firing = true;
    }

    /// <summary>Cuts the attack phase short, and gives the reload phase after it another length.</summary>
    public void CutAttackPhase(float attackSeconds, float reloadSeconds) =>
        (_attackSecondsLeft, _reloadSecondsLeft) = (attackSeconds, reloadSeconds);

    /// <returns>Whether the attack phase ended in this step.</returns>
    public bool StepAttackPhase(float deltaTime)
    {
        if (_attackSecondsLeft < 0 || (_attackSecondsLeft -= deltaTime) > 0)
        {
            return false;
        }

        _attackSecondsLeft = NotRunning;
        return true;
    }

    /// <summary>Counts the reload down once the attack phase is over, and closes the cycle at its end.</summary>
    public void StepReload(float deltaTime)
    {
        if (_attackSecondsLeft < 0 && _reloadSecondsLeft >= 0 && (_reloadSecondsLeft -= deltaTime) <= 0)
        {
            Cancel();
        }
    }

    /// <summary>Ends the cycle, but not a wait before its attack.</summary>
    public void Cancel()
    {
        _reloading = _firing = false;
        _attackSecondsLeft = _reloadSecondsLeft = NotRunning;
    }

    /// <summary>Ends the cycle and any wait before its attack.</summary>
    public void Stop()
    {
        Cancel();
        _fireWait = NotRunning;
    }
}
