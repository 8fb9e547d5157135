namespace Ovanti.Server;

/// <summary>How soon after its offer, and how often, a game can score a fight. Any other score is refused.</summary>
internal static class FightLimits
{
    /// <summary>
    /// The loading screen's 2.5 s on the way in and the 2 s in which an ended battle is watched, less the second that
    /// times in whole seconds may lose.
    /// </summary>
    public const int ShortestFightSeconds = 4;

    /// <summary>A game's day: 20 tickets, then 10 fights paid in gold, which the battle pass makes free.</summary>
    public const int FightsADay = 30;

    private const int Day = (int)TimeSpan.SecondsPerDay;

    /// <param name="fightsSince">How many fights the attacker has had scored since a moment.</param>
    public static void Check(Season season, Stakes stakes, long now, Func<long, int> fightsSince)
    {
        if (now - stakes.Offered < ShortestFightSeconds)
        {
            throw new RefusedException("That fight was scored sooner than it can have been fought.");
        }

        // A game's day need not begin when the server's does: any 24 hours may hold two, and d days of a season d + 1.
        int daysBegun = (int)((now - season.Starts + Day - 1) / Day);
        if (fightsSince(now - Day) >= 2 * FightsADay || fightsSince(season.Starts) >= FightsADay * (daysBegun + 1))
        {
            throw new RefusedException("No more fights can be scored today.");
        }
    }
}
