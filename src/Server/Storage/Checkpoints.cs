using System.Data.Common;

namespace Ovanti.Server;

/// <summary>
/// Copies the log of commits into the file now and then, on a thread and a connection of its own, so that the copy
/// never holds up a request: the writer, left to do it, would stall every few hundred commits.
/// </summary>
/// <remarks>
/// The writer starts the log again from its beginning only if a copy has caught up with it, which one copy of a
/// quarter of a second's commits seldom does while requests come. So the copies go on, each of what came in during the
/// last, until one catches up: the writer pauses often enough between its commits for that. Only then, with nothing
/// left to copy, is a log past its bound started again and cut back, which holds the writer for a moment: a whole copy
/// of a long log holds it for as long as the copy takes, a tenth of a second on a large season. No copy waits for
/// anyone: SQLite's waits grow to a tenth of a second, and the writer would wait as long behind them.
/// </remarks>
internal sealed class Checkpoints : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private const int MostCopiesAtOnce = 16;

    private readonly string _log;
    private readonly long _mostLogBytes;

    private readonly Database _database;
    private readonly Action<string>? _onFailure;
    private readonly ManualResetEventSlim _stopping = new();
    private readonly Thread _thread;

    public Checkpoints(ServerOptions options)
    {
        (_onFailure, _mostLogBytes) = (options.OnFailure, options.MostLogBytes);
        _log = options.DatabasePath + "-wal";
        _database = new Database(options.DatabasePath);
        _database.OpenToRead();
        _database.Execute("PRAGMA busy_timeout = 0");
        _thread = new Thread(Run) { IsBackground = true, Name = "Arena checkpoints" };
        _thread.Start();
    }

    /// <summary>
    /// Starts the log again on the writer, between two transactions, if it has grown to twice its bound all the same:
    /// a writer that always has work, as when a season is filled, keeps this thread from ever doing so.
    /// </summary>
    public void CutBackIfLong(Database writer)
    {
        try
        {
            if (LogBytes > 2 * _mostLogBytes)
            {
                // Waiting for no reader either.
                writer.Execute($"""
                    PRAGMA busy_timeout = 0;
                    PRAGMA wal_checkpoint(RESTART);
                    PRAGMA busy_timeout = {Schema.WaitMilliseconds};
                    """);
            }
        }
        catch (Exception error) when (error is DbException or IOException)
        {
            _onFailure?.Invoke($"The arena's log of commits could not be cut back: {error.Message}");
        }
    }

    public void Dispose()
    {
        _stopping.Set();
        _thread.Join();
        _database.Dispose();
        _stopping.Dispose();
    }

    private void Run()
    {
        while (!_stopping.Wait(Interval))
        {
            try
            {
                CatchUp();
            }
            catch (Exception error) when (error is DbException or IOException)
            {
                _onFailure?.Invoke($"The arena's log of commits could not be copied: {error.Message}");
            }
        }
    }

    /// <summary>Copies what came in during the last copy, a few times over, until a copy has caught up.</summary>
    private void CatchUp()
    {
        for (int copy = 0; copy < MostCopiesAtOnce; copy++)
        {
            // A passive copy waits for no reader and no writer; what it cannot copy now, it copies next time.
            (int frames, int copied) = _database.Query(
                row => (row.GetInt32(1), row.GetInt32(2)), "PRAGMA wal_checkpoint(PASSIVE)")[0];
            if (copied >= frames)
            {
                if (LogBytes > _mostLogBytes)
                {
                    // Copies what came in since, if the writer is between two transactions, and starts the log again
                    // if no reader is in it.
                    _database.Execute("PRAGMA wal_checkpoint(RESTART)");
                }

                return;
            }
        }
    }

    private long LogBytes => File.Exists(_log) ? new FileInfo(_log).Length : 0;
}
