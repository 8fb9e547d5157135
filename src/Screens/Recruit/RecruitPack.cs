namespace Ovanti.Screens;

/// <summary>One of the recruit camp's packs: its name, its look and the odds of what it holds.</summary>
internal sealed record RecruitPack(string Header, Tone Tone, IReadOnlyList<int> Weights, IReadOnlyList<int> Levels)
{
    private const int Rarities = 4;

    public static IReadOnlyList<RecruitPack> All { get; } =
    [
        new("私人包", Tone.Blue, Constants.RecruitPack0Ratio, Constants.RecruitPack0Level),
        new("军士包", Tone.Purple, Constants.RecruitPack1Ratio, Constants.RecruitPack1Level),
        new("通用包", Tone.Gold, Constants.RecruitPack2Ratio, Constants.RecruitPack2Level),
    ];

    /// <summary>Each rarity that the pack can hold, with the lowest and highest level at which it comes.</summary>
    public IEnumerable<(int Rarity, int Lowest, int Highest)> Contents =>
        Enumerable.Range(0, Weights.Count)
            .Where(entry => Weights[entry] > 0)
            .GroupBy(entry => entry % Rarities + 1, entry => Levels[entry])
            .Select(levels => (levels.Key, levels.Min(), levels.Max()));
}
