using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// One of many players at once, sending requests at a steady pace. Each of its accounts scores the fight it was
/// offered, finds the next, and after every few fights reads the ranks, the season or the log, or sends its army.
/// </summary>
internal sealed class LoadPlayer(ArenaClient client, IEnumerable<int> accounts, int season, TimeSpan pace)
{
    private const int FightsBetweenReads = 3;

    private readonly Dictionary<int, int?> _opponents = accounts.ToDictionary(id => id, _ => (int?)null);
    private int _fights;
    private TimeSpan _due;

    /// <param name="clock">The time since the load began, on which requests are due one pace apart from a start.</param>
    public void PlayUntil(Stopwatch clock, TimeSpan start, TimeSpan end)
    {
        _due = start;
        while (_due < end)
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
            client.PostScore(id, season, opponent, outcome: 1 + (_fights % 3));
        }

        Await(clock);
        _opponents[id] = client.FindOpponent(id, season);
        if (++_fights % FightsBetweenReads != 0)
        {
            return;
        }

        Await(clock);
        switch (_fights / FightsBetweenReads % 5)
        {
            case 0:
                client.Send(QConfig.ApiPvpGetTopRank, $"{id}-{season}");
                break;
            case 1:
                client.Send(QConfig.ApiPvpGetEvent, $"{id}-{season}");
                break;
            case 2:
                client.Send(QConfig.ApiPvpGetLog, $"{id}-{season}");
                break;
            case 3:
                client.Send(QConfig.ApiPvpGetLeaderboard, $"{id}-{season}");
                break;
            default:
                client.UpdateAccount(id);
                break;
        }
    }
}
