namespace Ovanti.Server;

/// <summary>Fills the running season with made-up players, through the server's own code, to try it full.</summary>
internal static class FullSeason
{
    private const int PlayersPerTransaction = 5_000;
    private const int LowestLevel = 26;
    private const int HighestLevel = 200;
    private const int MostUnits = 12;
    private const int HighestUnitLevel = 7;

    /// <summary>The most points a made-up player has; most have few, as early in a season.</summary>
    private const int MostPoints = 3_000;

    /// <summary>Adds the players, each with an army of its own and some points, and returns their ids.</summary>
    public static List<int> Fill(ArenaServer server, int count, int seed)
    {
        var random = new RandomSource(seed);
        List<int> ids = [];
        while (ids.Count < count)
        {
            int batch = Math.Min(PlayersPerTransaction, count - ids.Count);
            server.Write(endpoints =>
            {
                for (int i = 0; i < batch; i++)
                {
                    int level = random.Range(LowestLevel, HighestLevel + 1);
                    float share = random.Value;
                    ids.Add(endpoints.Enlist(
                        $"made-up-{seed}-{ids.Count}",
                        CallSigns.Draw(random),
                        Army(random, endpoints.VisibleKinds, level),
                        level,
                        (int)(MostPoints * share * share)));
                }

                return ids;
            });
        }

        return ids;
    }

    private static string Army(RandomSource random, IReadOnlyList<int> kinds, int level)
    {
        List<int> squares = [.. Enumerable.Range(1, SlotManager.MaxSlot)
            .Where(square => SlotManager.GetSlotLevelRequirement(square) <= level)
            .OrderBy(_ => random.Value)];
        return string.Join('|', squares.Take(random.Range(1, Math.Min(MostUnits, squares.Count) + 1)).Select(square =>
            $"{random.Pick(kinds)},{random.Range(1, HighestUnitLevel + 1)},{square}"));
    }
}
