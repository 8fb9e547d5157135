namespace Ovanti.Data;

/// <summary>One combat skill, as every kind that has it shares it.</summary>
public sealed record BaseSkillData
{
    public int Id { get; init; }

    public int Type { get; init; }

    public string Name { get; init; } = "";

    public string Desc { get; init; } = "";

    /// <summary>The animator parameter that selects the skill's clip.</summary>
    public string ParamName { get; init; } = "";

    public float ParamValue { get; init; }

    public int Condition { get; init; }

    /// <summary>The seconds from the start of a battle to the first use.</summary>
    public float Wait { get; init; }

    public float Cooldown { get; init; }

    /// <summary>The skill's numbers; each skill gives the positions its own meaning.</summary>
    public IReadOnlyList<float> Value { get; init; } = [];
}
