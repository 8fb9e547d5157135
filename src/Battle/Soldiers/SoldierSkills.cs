namespace Ovanti.Battle;

/// <summary>
/// A soldier's skills and where it stands with them: whether one waits to be performed or is being performed, the
/// model's own timed skill that came due, and what rage has added to its attacks.
/// </summary>
internal sealed class SoldierSkills
{
    private static readonly SkillController NoSkills = new([]);

    private bool _queued;
    private bool _performing;

    /// <summary>Made anew at each spawn.</summary>
    public SkillController Controller { get; private set; } = NoSkills;

    /// <summary>The timed skills of the model.</summary>
    public UnitSkill[] UnitSkills { get; private set; } = [];

    /// <summary>The model's own timed skill that came due last and has yet to be performed.</summary>
    public UnitSkill? DueUnitSkill { get; private set; }

    /// <summary>Whether a skill is being performed, which keeps the next one waiting.</summary>
    public bool IsPerforming => _performing;

    /// <summary>Whether a skill waits, and none is being performed.</summary>
    public bool IsDue => _queued && !_performing;

    /// <summary>The share by which rage changes the time between attacks: negative is faster.</summary>
    public float AttackSpeedBuff { get; private set; }

    /// <summary>The share that rage adds to damage.</summary>
    public float DamageBuff { get; private set; }

    public void Reset(IReadOnlyList<SkillData>? skills, UnitSkill[] unitSkills)
    {
        _queued = _performing = false;
        DueUnitSkill = null;
        UnitSkills = unitSkills;
        Controller = skills is null ? NoSkills : new SkillController(skills);
        AttackSpeedBuff = DamageBuff = 0;
    }

    public void Queue() => _queued = true;

    public void QueueUnitSkill(UnitSkill skill) => (DueUnitSkill, _queued) = (skill, true);

    /// <returns>Whether a skill was due, which is now taken up.</returns>
    public bool TakeUp()
    {
        bool due = IsDue;
        _queued &= !due;
        return due;
    }

    public void BeginPerforming() => _performing = true;

    public void EndPerforming() => _performing = false;

    /// <summary>Casts the model's own timed skill that came due, unless a catalogue skill is under way.</summary>
    public void CastDueUnitSkill()
    {
        if (!_performing)
        {
            DueUnitSkill?.CastSkill();
            DueUnitSkill = null;
        }
    }

    public void Enrage(float attackSpeedBuff, float damageBuff) =>
        (AttackSpeedBuff, DamageBuff) = (attackSpeedBuff, damageBuff);
}
