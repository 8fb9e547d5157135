namespace Ovanti.Battle;

/// <summary>One combat skill of one soldier, with its own cool-down so that a squad is never in step.</summary>
public sealed class Skill
{
    private const int SpreadPercent = 25;

    private float _secondsElapsed;

    public Skill(SkillData data)
    {
        Data = data;
        float firstWait = Spread(BaseData.Wait);
        CoolDown = Spread(BaseData.Cooldown);
        _secondsElapsed = CoolDown - firstWait;
    }

    public SkillData Data { get; }

    public BaseSkillData BaseData => Data.BaseData;

    public int Id => BaseData.Id;

    /// <summary>The figure that the soldier's kind gives this skill.</summary>
    public float ConfigValue => Data.ConfigValue;

    /// <summary>The skill's own figures; what each means depends on the skill.</summary>
    public IReadOnlyList<float> Values => BaseData.Value;

    public float CoolDown { get; }

    public bool IsReady { get; private set; }

    /// <summary>Whether it has been performed since the soldier was spawned.</summary>
    public bool Activated { get; private set; }

    /// <summary>Whether it waits to be performed in the skill state.</summary>
    public bool Queued { get; private set; }

    public Soldier? Target { get; set; }

    public void OnManagedUpdate(float deltaTime)
    {
        if (!IsReady)
        {
            _secondsElapsed += deltaTime;
            IsReady = CoolDown <= _secondsElapsed;
        }
    }

    /// <summary>Sets it waiting to be performed in the skill state.</summary>
    public void Queue() => Queued = true;

    /// <summary>Starts the cool-down. A skill that never calls this stays ready, limited only by its chance.</summary>
    public void Activate()
    {
        _secondsElapsed = 0;
        Activated = true;
        IsReady = false;
        Queued = false;
    }

    /// <summary>Draws against the percentage that a skill of chance holds as its first figure.</summary>
    internal bool Roll() => MathUtils.RandomChance(Values[0], 100f);

    private static float Spread(float seconds) =>
        seconds * (1 + (MathUtils.Random(-SpreadPercent, SpreadPercent) / 100f));
}
