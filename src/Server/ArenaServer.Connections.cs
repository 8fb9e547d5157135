using System.Collections.Concurrent;
using System.Data.Common;

namespace Ovanti.Server;

public sealed partial class ArenaServer
{
    private readonly Lock _gate = new();
    private readonly Lock _readersGate = new();
    private readonly ConcurrentBag<Endpoints> _readers = [];
    private readonly ConcurrentQueue<WriteJob> _writes = [];
    private ArmyRules? _armies;
    private Endpoints? _writer;
    private Checkpoints? _checkpoints;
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
                Endpoints writer = Endpoints.OpenToWrite(options, content, _armies);
                try
                {
                    _checkpoints = new Checkpoints(options.DatabasePath, options.OnFailure);
                }
                catch
                {
                    writer.Dispose();
                    throw;
                }

                Volatile.Write(ref _writer, writer);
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
            _writer?.Forget();
            jobs.ForEach(job => job.Error = failure);
        }

        jobs.ForEach(job => job.IsDone = true);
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

    private sealed class WriteJob(Func<Endpoints, object> work)
    {
        public Func<Endpoints, object> Work => work;

        public object? Reply { get; set; }

        public Exception? Error { get; set; }

        public bool IsDone { get; set; }
    }
}
