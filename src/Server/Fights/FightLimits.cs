namespace Ovanti.Server;

/// <summary>
/// How soon after its offer and after the last, and how often, a game can score a fight, and how often a defence pays.
/// Any score that no real play can make is refused; every one that it can, with the battle pass or without, counts.
/// </summary>
internal static class FightLimits
{
    /// <summary>
    /// The loading screen's 2.5 s on the way in and the 2 s in which an ended battle is watched, less the second that
    /// times in whole seconds may lose. Fights are fought one after another, so two scores are as far apart.
    /// </summary>
    public const int ShortestFightSeconds = 4;

    /// <summary>
    /// The shortest fight, the quickest battle, in which the armies have to cross the field to meet, and the taps from
    /// one fight to the next: the most often that fights can follow one another for long.
    /// </summary>
    public const int QuickestRoundSeconds = 10;

    /// <summary>How many fights may come at the shortest fight's pace, as after an opponent who fell at once.</summary>
    public const int QuickestRun = 10;

    /// <summary>What a day's fights pay an attacker: 20 tickets and 10 paid in gold.</summary>
    public const int DefencesPaidADay = 30;

    /// <summary>A steady pace of fights, which time spent otherwise lets a player run ahead of for a while.</summary>
    public static readonly Allowance Fights = new(QuickestRoundSeconds, QuickestRun);

    /// <summary>
    /// A defence pays no more often than a day of fights pays an attacker, however many attack it: an account that
    /// never fights is not raised by accounts made to lose to it.
    /// </summary>
    public static readonly Allowance Defences = new((long)TimeSpan.SecondsPerDay / DefencesPaidADay, DefencesPaidADay);

    /// <summary>When the attacker's fights fall due with this one.</summary>
    /// <param name="lastScored">When the attacker's last fight was scored, if ever.</param>
    /// <param name="fightsDue">When the attacker's fights so far fall due at <see cref="Fights"/>.</param>
    public static long Check(Stakes stakes, long now, long? lastScored, long fightsDue)
    {
        if (now - stakes.Offered < ShortestFightSeconds || now - lastScored < ShortestFightSeconds)
        {
            throw new RefusedException("That fight was scored sooner than it can have been fought.");
        }

        return Fights.Use(fightsDue, now)
            ?? throw new RefusedException("Fights are scored no faster than they can be played one after another.");
    }
}
