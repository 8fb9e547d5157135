using System.Collections.Concurrent;
using System.Data.Common;
using System.Globalization;
using System.Net;

namespace Ovanti.Server;

/// <summary>The game server, from a path and a form to a reply. Any thread may call it.</summary>
/// <remarks>
/// Each request is on the disk before its reply leaves. Requests that change something take turns on one connection,
/// and those that queue up behind a commit share the next, each in a savepoint of its own, so that one disk write
/// serves them all. Those that only read run beside them and each other, each on a connection of its own.
/// </remarks>
public sealed class ArenaServer(ServerOptions options) : IDisposable
{
    /// <summary>Many times the longest request that a game sends.</summary>
    public const int MaxFormLength = 8 * 1024;

    private static readonly Dictionary<string, Route> Routes = new()
    {
        [QConfig.ApiCreateAccount] = new(endpoints => endpoints.CreateAccount),
        [QConfig.ApiUpdateAccount] = new(endpoints => endpoints.UpdateAccount),
        [QConfig.ApiPvpGetEvent] = new(endpoints => endpoints.GetEvent),
        [QConfig.ApiPvpClaimReward] = new(endpoints => endpoints.ClaimReward),
        [QConfig.ApiPvpGetTopRank] = new(endpoints => endpoints.GetTopRank, Reads: true),
        [QConfig.ApiPvpGetLeaderboard] = new(endpoints => endpoints.GetLeaderboard, Reads: true),
        [QConfig.ApiPvpFindOpponent] = new(endpoints => endpoints.FindOpponent),
        [QConfig.ApiPvpPostScore] = new(endpoints => endpoints.PostScore),
        [QConfig.ApiPvpGetLog] = new(endpoints => endpoints.GetLog, Reads: true),
    };

    private readonly GameEncryption _cipher = new(options.LinkKey);
    private readonly Lock _gate = new();
    private readonly Lock _readersGate = new();
    private readonly ConcurrentBag<Endpoints> _readers = [];
    private readonly ConcurrentQueue<WriteJob> _writes = [];
    private ArmyRules? _armies;
    private Endpoints? _writer;
    private bool _disposed;

    /// <summary>Opens the database now. Otherwise the first request that needs it does.</summary>
    /// <exception cref="DbException">The file cannot be made, or is not such a database.</exception>
    /// <exception cref="ContentException">The content is broken.</exception>
    public void Open()
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_disposed, this);
            if (_writer is null)
            {
                var content = new GameContent(new AssetCollection(options.Content));
                _armies ??= new ArmyRules(content.Catalogue);
                Volatile.Write(ref _writer, Endpoints.OpenToWrite(options, content, _armies));
            }
        }
    }

    public HttpReply Handle(string path, string form)
    {
        if (form.Length > MaxFormLength)
        {
            return new HttpReply("", HttpStatusCode.RequestEntityTooLarge);
        }

        if (path is QConfig.TimeService or QConfig.ApiTime)
        {
            return new(options.Calendar.GetUtcNow().ToString(TimeHelper.ServerFormat, CultureInfo.InvariantCulture));
        }

        return Routes.TryGetValue(path, out Route? route) ? Answer(route, form) : new HttpReply("", HttpStatusCode.NotFound);
    }

    public void Dispose()
    {
        lock (_gate)
        {
            lock (_readersGate)
            {
                _disposed = true;
                _writer?.Dispose();
                _writer = null;
                while (_readers.TryTake(out Endpoints? reader))
                {
                    reader.Dispose();
                }
            }
        }
    }

    /// <summary>Serves a request on the writer, which also serves whatever others have queued by then.</summary>
    internal object Write(Func<Endpoints, object> work)
    {
        var job = new WriteJob(work);
        _writes.Enqueue(job);
        lock (_gate)
        {
            if (!job.IsDone)
            {
                WriteQueued();
            }
        }

        return job.Error is { } error ? throw error : job.Reply!;
    }

    /// <summary>Serves every queued request in one transaction, and fails them all if it cannot be kept.</summary>
    private void WriteQueued()
    {
        List<WriteJob> jobs = [];
        while (_writes.TryDequeue(out WriteJob? job))
        {
            jobs.Add(job);
        }

        try
        {
            Open();
            _writer!.ServeTogether(jobs.Select(job => (Action<Endpoints>)(endpoints =>
            {
                try
                {
                    job.Reply = endpoints.InSavepoint(job.Work);
                }
                catch (RefusedException refusal)
                {
                    job.Error = refusal;
                }
            })));
        }
        catch (Exception failure)
        {
            jobs.ForEach(job => job.Error = failure);
        }

        jobs.ForEach(job => job.IsDone = true);
    }

    private HttpReply Answer(Route route, string form)
    {
        try
        {
            var request = new Request(Form.Parse(form), _cipher);
            Func<Endpoints, object> work = endpoints => route.Serve(endpoints)(request);
            return Enciphered(route.Reads ? Read(work) : Write(work));
        }
        catch (RefusedException refusal)
        {
            return Enciphered(Replies.Refusal(refusal.Message));
        }
        catch (ObjectDisposedException)
        {
            return HttpReply.Unavailable;
        }
        catch (DbException error)
        {
            // Not a refusal, which a game would take as final: it gives up a reward whose claim is refused.
            options.OnFailure?.Invoke($"The arena's database failed: {error.Message}");
            return HttpReply.Unavailable;
        }
    }

    private object Read(Func<Endpoints, object> work)
    {
        if (Volatile.Read(ref _writer) is null)
        {
            Open();
        }

        if (!_readers.TryTake(out Endpoints? reader))
        {
            reader = Endpoints.OpenToRead(options, _armies!);
        }

        bool failed = false;
        try
        {
            return reader.Serve(work, reading: true);
        }
        catch (DbException)
        {
            failed = true;
            throw;
        }
        finally
        {
            Return(reader, failed);
        }
    }

    /// <summary>A reader whose database failed is closed, lest it hold on to a broken file.</summary>
    private void Return(Endpoints reader, bool failed)
    {
        lock (_readersGate)
        {
            if (!failed && !_disposed)
            {
                _readers.Add(reader);
                return;
            }
        }

        reader.Dispose();
    }

    private HttpReply Enciphered(object reply) => new(_cipher.EncryptValue(Replies.ToJson(reply)));

    private sealed class WriteJob(Func<Endpoints, object> work)
    {
        public Func<Endpoints, object> Work => work;

        public object? Reply { get; set; }

        public Exception? Error { get; set; }

        public bool IsDone { get; set; }
    }

    /// <summary>What an endpoint does, and whether it only reads.</summary>
    private sealed record Route(Func<Endpoints, Func<Request, object>> Serve, bool Reads = false);
}
