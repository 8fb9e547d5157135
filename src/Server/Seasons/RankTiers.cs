namespace Ovanti.Server;

/// <summary>What a season pays for each band of final ranks.</summary>
internal static class RankTiers
{
    /// <summary>The season's one milestone, which the protocol wants and no screen shows.</summary>
    public const int ProgressTarget = 100;

    public static readonly IReadOnlyList<(int LastRank, int Gems)> All =
    [
        (1, 1500), (2, 1100), (3, 850), (10, 600), (25, 450), (50, 320),
        (100, 220), (150, 150), (200, 100), (250, 60), (ComputerPlayers.Count, 30), (9999, 10),
    ];

    public static int GemsFor(int rank) => All.FirstOrDefault(tier => rank <= tier.LastRank, All[^1]).Gems;
}
