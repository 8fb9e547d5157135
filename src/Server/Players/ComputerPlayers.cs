namespace Ovanti.Server;

/// <summary>The rivals who fill the ladder: every strength of the campaign, the strongest earning the most.</summary>
internal static class ComputerPlayers
{
    public const int Count = 300;

    /// <summary>How many field the campaign's last armies, promoted, for players who have outgrown it.</summary>
    private const int Veterans = 60;

    private const int VeteransPerPromotion = 15;

    /// <summary>About what a day's thirty fights, free and paid, earn a player who wins seven in ten.</summary>
    private const double TopPace = 280;

    /// <summary>Crowds the foot of the ladder, so that the first wins pass many rivals.</summary>
    private const double PaceCurve = 2.5;

    private const int NameSeed = 26;

    public static IEnumerable<(Account Account, int Pace)> Create(GameContent content, ArmyRules rules)
    {
        // Bosses stay in the campaign: an opponent should look like another player.
        LevelData[] levels =
            [.. content.Levels.Where(level => level.Data.All(group => content.Catalogue.Find(group.UnitId)!.Visible))];
        const int Regulars = Count - Veterans;
        IEnumerable<Army> regulars = Enumerable.Range(0, Regulars)
            .Select(i => rules.Weigh(levels[i * levels.Length / Regulars].Data));
        IEnumerable<Army> veterans = Enumerable.Range(0, Veterans).Select(i => rules.Weigh(
            Promote(levels[^((i % Math.Min(Veterans, levels.Length)) + 1)], (i / VeteransPerPromotion) + 1)));

        return regulars.Concat(veterans)
            .OrderBy(army => army.Strength)
            .Zip(Names().Distinct())
            .Select((player, i) => (new Account(i + 1, player.Second, player.First), Pace(i + 1)));
    }

    private static List<UnitGroupData> Promote(LevelData army, int levels) =>
        army.Data.ConvertAll(group => group with { Level = Math.Min(group.Level + levels, ArmyRules.MaxLevel) });

    private static int Pace(int place) => (int)Math.Ceiling(TopPace * Math.Pow((double)place / Count, PaceCurve));

    private static IEnumerable<string> Names()
    {
        var random = new RandomSource(NameSeed);
        while (true)
        {
            yield return CallSigns.Draw(random);
        }
    }
}
