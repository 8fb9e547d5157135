using System.Data.Common;

namespace Ovanti.Server;

/// <summary>
/// Copies the log of commits into the file now and then, on a thread and a connection of its own, so that the copy
/// never holds up a request: the writer, left to do it, would stall every few hundred commits.
/// </summary>
internal sealed class Checkpoints : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    /// <summary>Many seconds of commits at the most requests a second.</summary>
    public const long MostLogBytes = 32 * 1024 * 1024;

    private readonly string _log;

    private readonly Database _database;
    private readonly Action<string>? _onFailure;
    private readonly ManualResetEventSlim _stopping = new();
    private readonly Thread _thread;

    public Checkpoints(string path, Action<string>? onFailure)
    {
        _onFailure = onFailure;
        _log = path + "-wal";
        _database = new Database(path);
        _database.OpenToRead();
        _thread = new Thread(Run) { IsBackground = true, Name = "Arena checkpoints" };
        _thread.Start();
    }

    /// <summary>
    /// Copies what is left of a log that has passed its bound and empties it, on the writer between two commits: a
    /// writer that always has work would keep this thread from ever doing so. It holds the writer for as long as what
    /// the passive copies left takes, a few pages.
    /// </summary>
    public void CutBackIfLong(Database writer)
    {
        try
        {
            if (File.Exists(_log) && new FileInfo(_log).Length > MostLogBytes)
            {
                writer.Execute("PRAGMA wal_checkpoint(TRUNCATE)");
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
                // A passive copy waits for no reader and no writer; what it cannot copy now, it copies next time.
                _database.Execute("PRAGMA wal_checkpoint(PASSIVE)");
            }
            catch (Exception error) when (error is DbException or IOException)
            {
                _onFailure?.Invoke($"The arena's log of commits could not be copied: {error.Message}");
            }
        }
    }
}
