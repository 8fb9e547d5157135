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
    private readonly Mints? _mints;

    /// <summary>The moment of the request being served, in seconds since 1970.</summary>
    private long _now;

    private Endpoints(Database database, ArmyRules armies, ServerOptions options, Mints? mints)
    {
        _mints = mints;
        _database = database;
        _calendar = options.Calendar;
        _armies = armies;
        _accounts = new Accounts(database);
        _ladder = new Ladder(database);
        _seasons = new Seasons(database, _ladder, options.SeasonSeconds);
        _fights = new Fights(database, _ladder);
    }

    /// <summary>The endpoints of the one connection that writes, which also makes the tables and the rivals.</summary>
    public static Endpoints OpenToWrite(ServerOptions options, GameContent content, ArmyRules armies, Mints mints) =>
        Open(options, armies, mints, database => database.OpenToWrite(options.MostLogBytes), opened => opened.Serve(endpoints =>
        {
            endpoints._accounts.Enlist(ComputerPlayers.Create(content, armies));
            return endpoints._seasons.Current(endpoints._now);
        }));

    /// <summary>The endpoints of a connection that only reads, beside the writer.</summary>
    public static Endpoints OpenToRead(ServerOptions options, ArmyRules armies) =>
        Open(options, armies, null, database => database.OpenToRead(), _ => { });

    /// <summary>Serves one request in one transaction. A reader's sees the file as the last commit left it.</summary>
    public object Serve(Func<Endpoints, object> work, bool reading = false)
    {
        _now = _calendar.GetUtcNow().ToUnixTimeSeconds();
        if (reading)
        {
            // What it read of the computer players may since have changed on the writer.
            _ladder.Forget();
        }

        return _database.InTransaction(() => work(this), deferred: reading);
    }

    /// <summary>Serves requests in one transaction; each should keep to a savepoint of its own.</summary>
    public void ServeTogether(IEnumerable<Action<Endpoints>> requests) => _database.InTransaction(() =>
    {
        foreach (Action<Endpoints> request in requests)
        {
            request(this);
        }

        return 0;
    });

    /// <summary>Serves one request of several in a transaction. A refusal undoes what it did, nothing else.</summary>
    public object InSavepoint(Func<Endpoints, object> work)
    {
        _now = _calendar.GetUtcNow().ToUnixTimeSeconds();
        try
        {
            return _database.InSavepoint(() => work(this));
        }
        catch (RefusedException)
        {
            _ladder.Forget();
            throw;
        }
    }

    /// <summary>Empties the log of commits if it has grown too long, between two transactions.</summary>
    public void CutBackLog(Checkpoints checkpoints) => checkpoints.CutBackIfLong(_database);

    /// <summary>Reads the computer players afresh, after a transaction that was undone.</summary>
    public void Forget() => _ladder.Forget();

    /// <summary>Account id, social id, name, status. The same social id always gets the same account.</summary>
    /// <remarks>A new one is refused to an address that has made too many of late.</remarks>
    public object CreateAccount(Request request)
    {
        request.Expect(4);
        string socialId = request.Text(1..^2, MaxSocialIdLength);
        if (socialId.Length == 0)
        {
            throw new RefusedException("An account needs a social id.");
        }

        if (!_accounts.IsTaken(socialId) && _mints?.TryMint(request.From, _now) == false)
        {
            throw new RefusedException("Too many accounts have been made from your address of late. Try again later.");
        }

        return Replies.Success(new { accountId = _accounts.Register(socialId, request.Text(^2..^1, MaxNameLength)) });
    }

    /// <summary>Nine values, of which the third, the account, and the eighth, the level, count; and the army.</summary>
    public object UpdateAccount(Request request)
    {
        request.Expect(9);
        if (_accounts.FindPlayer(request.Number(2)) is not { } player)
        {
            return Replies.Success(new { accountId = UnknownAccount });
        }

        _accounts.SetArmy(player.Id, _armies.Check(request.Army, levelToPlay: request.Number(7)));
        return Replies.Success(new { accountId = player.Id });
    }

    public void Dispose() => _database.Dispose();

    private static Endpoints Open(
        ServerOptions options, ArmyRules armies, Mints? mints, Action<Database> open, Action<Endpoints> prepare)
    {
        var endpoints = new Endpoints(new Database(options.DatabasePath), armies, options, mints);
        try
        {
            open(endpoints._database);
            prepare(endpoints);
            return endpoints;
        }
        catch
        {
            endpoints.Dispose();
            throw;
        }
    }

    /// <summary>Every arena request starts with the account id and the season id.</summary>
    private Account Sender(Request request) =>
        _accounts.FindPlayer(request.Number(0)) ?? throw new RefusedException("There is no such account.");

    private Season NamedSeason(Request request) =>
        _seasons.Find(request.Number(1)) ?? throw new RefusedException("There is no such season.");
}
