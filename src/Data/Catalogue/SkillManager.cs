namespace Ovanti.Data;

/// <summary>The skills of one unit kind, in the order its record lists them.</summary>
public sealed class SkillManager
{
    private readonly List<SkillData> _list = [];

    public IReadOnlyList<SkillData> List => _list;

    public SkillManager Add(SkillData skill)
    {
        _list.Add(skill);
        return this;
    }

    public SkillData? GetSkill(int skillId) => _list.Find(skill => skill.BaseData.Id == skillId);
}
