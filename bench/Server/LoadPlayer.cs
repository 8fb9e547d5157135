using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// One of many players at once, sending requests at a steady pace. Each of its accounts scores the fight it was
/// offered, finds the next, and after every few fights reads the ranks, the season or the log, or sends its army.
/// </summary>
internal sealed class LoadPlayer(ArenaClient client, IEnumerable<int> accounts, int season, TimeSpan pace)
{
    private const int FightsBetweenReads = 3;

    /// <summary>Real time in which the fast clock passes the shortest fight, and some.</summary>
    private static readonly TimeSpan FightTime = TimeSpan.FromMilliseconds(80);

    private static readonly string[] Reads =
        [QConfig.ApiPvpGetTopRank, QConfig.ApiPvpGetEvent, QConfig.ApiPvpGetLog, QConfig.ApiPvpGetLeaderboard];

    private readonly Dictionary<int, int?> _opponents = accounts.ToDictionary(id => id, _ => (int?)null);
    private readonly Dictionary<int, TimeSpan> _offered = [];
    private int _fights;
    private TimeSpan _due;

    /// <param name="clock">The time since the load began, by which requests fall due one pace apart.</param>
    public void PlayUntil(Stopwatch clock, TimeSpan start, TimeSpan end)
    {
        _due = start;
        while (_due < end && clock.Elapsed < end)
        {
            foreach (int id in _opponents.Keys)
            {
                Fight(id, clock);
            }
        }
    }

    /// <summary>Waits for the next request's turn. One that falls behind goes at once, and the pace stays.</summary>
    private void Await(Stopwatch clock)
    {
        TimeSpan wait = _due - clock.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }

        _due += pace;
    }

    private void Fight(int id, Stopwatch clock)
    {
        if (_opponents[id] is { } opponent)
        {
            Await(clock);
            TimeSpan early = _offered[id] + FightTime - clock.Elapsed;
            Thread.Sleep(early > TimeSpan.Zero ? early : TimeSpan.Zero);
            client.PostScore(id, season, opponent, outcome: 1 + (_fights % 3));
        }

        Await(clock);
        _opponents[id] = client.FindOpponent(id, season);
        _offered[id] = clock.Elapsed;
        if (++_fights % FightsBetweenReads != 0)
        {
            return;
        }

        Await(clock);
        // One read at a time, each in its turn, and after the last of them the army.
        int turn = _fights / FightsBetweenReads % (Reads.Length + 1);
        if (turn < Reads.Length)
        {
            client.Send(Reads[turn], $"{id}-{season}");
        }
        else
        {
            client.UpdateAccount(id);
        }
    }
}
