namespace Ovanti.Data;

/// <summary>How a mission counts what is reported to it.</summary>
public enum QuestCheckType
{
    /// <summary>It adds the reports up.</summary>
    Step,

    /// <summary>It keeps the largest.</summary>
    Value,
}
