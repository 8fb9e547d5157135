namespace Ovanti.Server;

/// <summary>What each request means, and the shape of its reply.</summary>
internal sealed partial class Endpoints : IDisposable
{
    private const int MaxSocialIdLength = 128;
    private const int MaxNameLength = 64;
    private const int UnknownAccount = -1;

    private readonly Database _database;
    private readonly TimeProvider _calendar;
    private readonly ArmyRules _armies;
    private readonly Accounts _accounts;
    private readonly Seasons _seasons;
    private readonly Ladder _ladder;
    private readonly Fights _fights;

    /// <summary>The moment of the request being served, in seconds since 1970.</summary>
    private long _now;

    private Endpoints(Database database, ArmyRules armies, ServerOptions options)
    {
        _database = database;
        _calendar = options.Calendar;
        _armies = armies;
        _accounts = new Accounts(database);
        _ladder = new Ladder(database);
        _seasons = new Seasons(database, _ladder, options.SeasonSeconds);
        _fights = new Fights(database, _ladder);
    }

    public static Endpoints Open(ServerOptions options)
    {
        var content = new GameContent(new AssetCollection(options.Content));
        var armies = new ArmyRules(content.Catalogue);
        var endpoints = new Endpoints(new Database(options.DatabasePath), armies, options);
        try
        {
            endpoints._database.Open();
            endpoints.Serve(opened =>
            {
                opened._accounts.Enlist(ComputerPlayers.Create(content, armies));
                return opened._seasons.Current(opened._now);
            });
            return endpoints;
        }
        catch
        {
            endpoints.Dispose();
            throw;
        }
    }

    public object Serve(Func<Endpoints, object> work)
    {
        _now = _calendar.GetUtcNow().ToUnixTimeSeconds();
        return _database.InTransaction(() => work(this));
    }

    /// <summary>Account id, social id, name, status. The same social id always gets the same account.</summary>
    public object CreateAccount(Request request)
    {
        request.Expect(4);
        string socialId = request.Text(1..^2, MaxSocialIdLength);
        return socialId.Length == 0
            ? throw new RefusedException("An account needs a social id.")
            : Replies.Success(new { accountId = _accounts.Register(socialId, request.Text(^2..^1, MaxNameLength)) });
    }

    /// <summary>Nine values, of which only the third, the account id, matters here; and the army.</summary>
    public object UpdateAccount(Request request)
    {
        request.Expect(9);
        if (_accounts.FindPlayer(request.Number(2)) is not { } player)
        {
            return Replies.Success(new { accountId = UnknownAccount });
        }

        _accounts.SetArmy(player.Id, _armies.Check(request.Army));
        return Replies.Success(new { accountId = player.Id });
    }

    public void Dispose() => _database.Dispose();

    /// <summary>Every arena request starts with the account id and the season id.</summary>
    private Account Sender(Request request) =>
        _accounts.FindPlayer(request.Number(0)) ?? throw new RefusedException("There is no such account.");

    private Season NamedSeason(Request request) =>
        _seasons.Find(request.Number(1)) ?? throw new RefusedException("There is no such season.");
}
