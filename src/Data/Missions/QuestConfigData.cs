using System.Collections.Immutable;

namespace Ovanti.Data;

/// <summary>What a day's set of missions is made of.</summary>
/// <param name="Id">The id that the day's set remembers.</param>
/// <param name="Group">The group of missions to draw from.</param>
/// <param name="NumberOfQuest">How many to draw.</param>
/// <param name="TypeAmount">How many of each difficulty.</param>
/// <param name="CompletionRequire">The finished missions that each milestone takes.</param>
public sealed record QuestConfigData(
    int Id, int Group, int NumberOfQuest, ImmutableArray<int> TypeAmount, ImmutableArray<int> CompletionRequire)
{
    public static QuestConfigData Daily { get; } = new(0, 0, 3, [1, 1, 1], [1, 2, 3]);
}
