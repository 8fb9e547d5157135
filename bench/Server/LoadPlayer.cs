using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>
/// One of many players at once, on a connection of its own, sending requests at a steady pace. It fights with many
/// accounts in turn, since each may score a fight only as soon after its offer and its last fight as a game can;
/// between fights it reads the ranks, the season or the log, or sends its army.
/// </summary>
internal sealed class LoadPlayer(HostClient client, IReadOnlyList<int> accounts, int season, TimeSpan pace)
{
    /// <summary>How often a read comes between fights: one request in this many.</summary>
    private const int ReadEvery = 4;

    /// <summary>Real time in which a game can have fought a fight, and some.</summary>
    private static readonly TimeSpan FightTime = TimeSpan.FromSeconds(4.5);

    private static readonly string[] Reads =
        [QConfig.ApiPvpGetTopRank, QConfig.ApiPvpGetEvent, QConfig.ApiPvpGetLog, QConfig.ApiPvpGetLeaderboard];

    private readonly Queue<(int Id, int Opponent, TimeSpan Offered)> _offers = [];
    private readonly Queue<(int Id, TimeSpan Scored)> _idle = new(accounts.Select(id => (id, -FightTime)));
    private int _sent;
    private int _fights;

    /// <param name="clock">The time since the load began, by which requests fall due one pace apart.</param>
    public async Task PlayUntilAsync(Stopwatch clock, TimeSpan start, TimeSpan end)
    {
        TimeSpan due = start;
        while (due < end && clock.Elapsed < end)
        {
            // One that falls behind goes at once, and the pace stays.
            TimeSpan wait = due - clock.Elapsed;
            if (wait > TimeSpan.Zero)
            {
                await Task.Delay(wait);
            }

            due += pace;
            await SendNextAsync(clock.Elapsed);
        }
    }

    private async Task SendNextAsync(TimeSpan now)
    {
        if (++_sent % ReadEvery == 0)
        {
            await ReadAsync();
        }
        else if (_offers.TryPeek(out var offer) && now - offer.Offered >= FightTime)
        {
            _offers.Dequeue();
            await client.PostScoreAsync(offer.Id, season, offer.Opponent, outcome: 1 + (_fights++ % 3));
            _idle.Enqueue((offer.Id, now));
        }
        else if (_idle.TryPeek(out var idle) && now - idle.Scored >= FightTime)
        {
            _idle.Dequeue();
            if (await client.FindOpponentAsync(idle.Id, season) is { } opponent)
            {
                _offers.Enqueue((idle.Id, opponent, now));
            }
            else
            {
                _idle.Enqueue(idle);
            }
        }
        else
        {
            await ReadAsync();
        }
    }

    private Task ReadAsync()
    {
        // One read at a time, each in its turn, and after the last of them the army.
        int turn = _sent / ReadEvery % (Reads.Length + 1);
        int id = accounts[_sent % accounts.Count];
        return turn < Reads.Length
            ? client.SendAsync(Reads[turn], $"{id}-{season}")
            : client.UpdateAccountAsync(id);
    }
}
