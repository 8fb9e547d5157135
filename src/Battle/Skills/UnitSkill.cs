namespace Ovanti.Battle;

/// <summary>A skill that belongs to a model rather than to the catalogue, and comes due at a fixed interval.</summary>
/// <param name="unit">The soldier that performs it.</param>
/// <param name="timeDelay">The seconds between uses; with 0 it never comes due.</param>
/// <param name="clipSeconds">How long performing it takes.</param>
public class UnitSkill(Soldier unit, float timeDelay, float clipSeconds) : Component
{
    private Action? _endCast;
    private float _secondsElapsed;

    protected Soldier Unit => unit;

    /// <summary>The animator parameter that plays the skill's clip.</summary>
    protected virtual int AnimHashValue => OvanGameLayer.AnimHashSkill01;

    public void StartGame() => _secondsElapsed = 0;

    public void OnManagedUpdate(float deltaTime)
    {
        if (_secondsElapsed < timeDelay && (_secondsElapsed += deltaTime) >= timeDelay)
        {
            unit.QueueUnitSkill(this);
        }
    }

    /// <summary>Plays the clip, then returns the soldier to idling and starts the interval over.</summary>
    public virtual void CastSkill()
    {
        unit.BeginSkillPose(AnimHashValue, relax: false);
        unit.After(clipSeconds, _endCast ??= EndCast);
    }

    private void EndCast()
    {
        unit.EndSkillPose(AnimHashValue);
        _secondsElapsed = 0;
    }
}
