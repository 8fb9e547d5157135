namespace Ovanti.Battle;

/// <summary>A soldier's hit points and what hits leave it: invincible, stunned, poisoned or dead.</summary>
internal sealed class SoldierHealth
{
    private const float PoisonTickSeconds = 0.5f;

    private float _invincibleTime;
    private float _stunTime;
    private float _poisonDuration;
    private int _poisonDamage;
    private float _poisonSecondsElapsed;

    /// <summary>May fall below 0.</summary>
    public int Hp { get; set; }

    public float InvincibleTime
    {
        get => _invincibleTime;
        set => _invincibleTime = value;
    }

    public bool IsInvincible => _invincibleTime > 0;

    public bool IsStunned => _stunTime > 0;

    /// <summary>Whether its death has been dealt with.</summary>
    public bool IsKilled { get; private set; }

    public void Reset(int maxHp)
    {
        Hp = maxHp;
        _invincibleTime = _stunTime = _poisonDuration = _poisonSecondsElapsed = 0;
        IsKilled = false;
    }

    /// <returns>Whether this was its death, and not a second one.</returns>
    public bool Kill()
    {
        bool first = !IsKilled;
        IsKilled = true;
        return first;
    }

    /// <summary>Stuns add up.</summary>
    public void Stun(float seconds) => _stunTime += seconds;

    /// <summary>Replaces any earlier poison.</summary>
    public void Poison(float seconds, int damagePerTick) => (_poisonDuration, _poisonDamage) = (seconds, damagePerTick);

    public void StepInvincibility(float deltaTime) => Countdown.Running(ref _invincibleTime, deltaTime);

    /// <returns>Whether it was stunned at the start of this step.</returns>
    public bool StepStun(float deltaTime) => Countdown.Running(ref _stunTime, deltaTime);

    /// <returns>Whether the poison bites in this step, and for how much.</returns>
    public bool StepPoison(float deltaTime, out int damage)
    {
        damage = _poisonDamage;
        return Countdown.Running(ref _poisonDuration, deltaTime)
            && Countdown.Ticks(ref _poisonSecondsElapsed, deltaTime, PoisonTickSeconds);
    }
}
