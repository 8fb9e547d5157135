using System.Text.Json.Serialization;

namespace Ovanti.Data;

/// <summary>One daily mission that may be drawn.</summary>
public sealed record QuestData
{
    /// <summary>As a target: everything counts.</summary>
    public const int AnyTarget = -1;

    public int Id { get; init; }

    /// <summary>The kind of progress that it counts.</summary>
    public int QuestId { get; init; }

    /// <summary>Its difficulty, from 0.</summary>
    public int Diff { get; init; }

    public int Group { get; init; }

    /// <summary>A day avoids two missions of one type.</summary>
    public int QuestType { get; init; }

    public int TargetId { get; init; }

    /// <summary>Its targets; a daily mission uses the first.</summary>
    public IReadOnlyList<int> RequestQuantity { get; init; } = [];

    /// <summary>Above 0 for a mission that is in use.</summary>
    public int Visible { get; init; }

    /// <summary>Its description, in which {0} stands for the target.</summary>
    public string Des { get; init; } = "";

    /// <summary>The milestone points that it is worth.</summary>
    public int Point { get; init; }

    /// <summary>The campaign level from which it may be drawn.</summary>
    [JsonPropertyName("Requirement")]
    public int Requirement { get; init; }
}
