namespace Ovanti.Server;

internal sealed partial class Endpoints
{
    /// <summary>The kinds that a player may field.</summary>
    public IReadOnlyList<int> VisibleKinds => _armies.VisibleKinds;

    /// <summary>Makes a player as a game's requests would, entered in the running season with some points.</summary>
    public int Enlist(string socialId, string name, string army, int levelToPlay, int points)
    {
        int id = _accounts.Register(socialId, name);
        _accounts.SetArmy(id, _armies.Check(army, levelToPlay));
        Season season = _seasons.Current(_now);
        _ladder.Enter(season, id);
        _ladder.AddPoints(season, id, points);
        return id;
    }

    /// <summary>The standing of any account in the running season, as a reply would give it.</summary>
    public Standing StandingOf(int accountId) => _ladder.StandingOf(_seasons.Current(_now), accountId, _now);
}
