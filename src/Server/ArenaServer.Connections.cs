using System.Collections.Concurrent;
using System.Data.Common;

namespace Ovanti.Server;

public sealed partial class ArenaServer
{
    private readonly Lock _gate = new();
    private readonly Lock _readersGate = new();
    private readonly ConcurrentBag<Endpoints> _readers = [];
    private readonly Mints _mints = new();
    private ArmyRules? _armies;
    private Writer? _writer;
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
                Endpoints writer = Endpoints.OpenToWrite(options, content, _armies, _mints);
                try
                {
                    _checkpoints = new Checkpoints(options);
                }
                catch
                {
                    writer.Dispose();
                    throw;
                }

                Volatile.Write(ref _writer, new Writer(writer, _checkpoints));
            }
        }
    }

    /// <summary>Serves a request on the writer, and waits for it.</summary>
    internal object Write(Func<Endpoints, object> work) => WriteAsync(work).GetAwaiter().GetResult();

    /// <summary>Serves a request on the writer, together with whatever others have queued by its turn.</summary>
    private Task<object> WriteAsync(Func<Endpoints, object> work)
    {
        if (Volatile.Read(ref _writer) is null)
        {
            Open();
        }

        return (Volatile.Read(ref _writer) ?? throw new ObjectDisposedException(nameof(ArenaServer))).Write(work);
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
}
