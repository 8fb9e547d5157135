namespace Ovanti.Bench;

/// <summary>
/// One of many players at once. Each of its accounts scores the fight it was offered, finds the next, and after every
/// few fights reads the ranks, the season or the log, or sends its army, as the game does between fights.
/// </summary>
internal sealed class LoadPlayer(ArenaClient client, IEnumerable<int> accounts, int season)
{
    private const int FightsBetweenReads = 3;

    private readonly Dictionary<int, int?> _opponents = accounts.ToDictionary(id => id, _ => (int?)null);
    private int _fights;

    public void PlayUntil(Func<bool> isOver)
    {
        while (!isOver())
        {
            foreach (int id in _opponents.Keys)
            {
                Fight(id);
            }
        }
    }

    private void Fight(int id)
    {
        if (_opponents[id] is { } opponent)
        {
            client.PostScore(id, season, opponent, outcome: 1 + (_fights % 3));
        }

        _opponents[id] = client.FindOpponent(id, season);
        if (++_fights % FightsBetweenReads != 0)
        {
            return;
        }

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
