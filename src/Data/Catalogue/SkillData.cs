namespace Ovanti.Data;

/// <summary>A skill together with the value that one unit kind gives it.</summary>
public sealed record SkillData(BaseSkillData BaseData, float ConfigValue);
