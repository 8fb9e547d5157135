using System.Text.Json.Serialization;

namespace Ovanti.Data;

/// <summary>What one unit kind is: its numbers at each level, its skills and how it is unlocked.</summary>
public sealed record BaseUnitData
{
    public int Id { get; init; }

    public string Name { get; init; } = "";

    public int Rarity { get; init; }

    /// <summary>Whether catalogues show the kind and rewards may draw it.</summary>
    public bool Visible { get; init; }

    /// <summary>Whether the game loads the kind at all; the editors load the others too.</summary>
    public bool Available { get; init; }

    /// <summary>One soldier's hit points at each level.</summary>
    public IReadOnlyList<int> Hp { get; init; } = [];

    /// <summary>The soldiers on one board square at each level.</summary>
    public IReadOnlyList<int> Count { get; init; } = [];

    public float Speed { get; init; }

    /// <summary>The first attack's shortest range.</summary>
    public float Attack1R1 { get; init; }

    /// <summary>The first attack's longest range.</summary>
    public float Attack1R2 { get; init; }

    /// <summary>The first attack's damage at each level; empty when there is no such attack.</summary>
    public IReadOnlyList<int> Attack1Dmg { get; init; } = [];

    /// <summary>The seconds from one first attack to the next.</summary>
    public float Attack1Speed { get; init; }

    public int Attack1Target { get; init; }

    /// <summary>The first attack's splash radius.</summary>
    public float Attack1DamageRange { get; init; }

    [JsonPropertyName("skillID")]
    public IReadOnlyList<int> SkillId { get; init; } = [];

    /// <summary>The kind's own value for each entry of <see cref="SkillId"/>.</summary>
    public IReadOnlyList<float> SkillValue { get; init; } = [];

    public float Attack2R1 { get; init; }

    public float Attack2R2 { get; init; }

    public IReadOnlyList<int> Attack2Dmg { get; init; } = [];

    public float Attack2Speed { get; init; }

    public int Attack2Target { get; init; }

    public float Attack2DamageRange { get; init; }

    /// <summary>Whether the kind can be healed by a nurse, chars in fire and turns on the spot.</summary>
    public bool Human { get; init; } = true;

    public int UnitClass { get; init; }

    /// <summary>A unit class that this kind never targets, or 0.</summary>
    public int CounterClass { get; init; }

    /// <summary>The avoidance priority in a crowd: a soldier gives way to those with a lower number.</summary>
    public int Weight { get; init; }

    /// <summary>The skills that the loader found for <see cref="SkillId"/>; null for a kind without any.</summary>
    [JsonIgnore]
    public SkillManager? MySkills { get; init; }

    [JsonPropertyName("UnlockType")]
    public int UnlockType { get; init; }

    /// <summary>The arena rank or the campaign level that unlocks the kind.</summary>
    /// <remarks>The text names the level to beat; the loader turns that into the level reached, one higher.</remarks>
    [JsonPropertyName("UnlockValue")]
    public int UnlockValue { get; init; }

    /// <summary>The share of its speed that a motorcycle keeps after ramming this kind.</summary>
    public float MotorCollideWeight { get; init; }

    /// <summary>Reads a per-level table; an index outside it gives the nearest entry.</summary>
    public static int Value(IReadOnlyList<int> table, int index) => table[Math.Clamp(index, 0, table.Count - 1)];

    public int CountByLevel(int level) => Value(Count, level - 1);

    public int HpByLevel(int level) => Value(Hp, level - 1);

    /// <summary>Whether a soldier of this kind may attack one of the target's kind.</summary>
    public bool CanSelectTarget(BaseUnitData target)
    {
        if (UnitClass == IDs.UnitClassMelee && target.UnitClass == IDs.UnitClassFly)
        {
            return false;
        }

        return CounterClass == 0 || target.UnitClass != CounterClass;
    }
}
