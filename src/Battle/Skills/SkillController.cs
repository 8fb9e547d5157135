namespace Ovanti.Battle;

/// <summary>The combat skills of one soldier for one battle.</summary>
public sealed class SkillController(IEnumerable<SkillData> skills)
{
    private readonly Skill[] _skills = [.. skills.Select(data => new Skill(data))];

    public ReadOnlySpan<Skill> AllSkills => _skills;

    public void OnManagedUpdate(float deltaTime)
    {
        foreach (Skill skill in _skills)
        {
            skill.OnManagedUpdate(deltaTime);
        }
    }

    /// <summary>Scales a value by every passive skill of an id, ready or not: a figure of -0.5 halves it.</summary>
    public float ActivateSkill(int skillId, float value)
    {
        foreach (Skill skill in _skills)
        {
            if (skill.Id == skillId)
            {
                value += value * skill.ConfigValue;
            }
        }

        return value;
    }

    public Skill? Find(int skillId)
    {
        foreach (Skill skill in _skills)
        {
            if (skill.Id == skillId)
            {
                return skill;
            }
        }

        return null;
    }
}
