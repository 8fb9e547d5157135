using System.Data.Common;

namespace Ovanti.Server;

/// <summary>
/// Copies the log of commits into the file now and then, on a thread and a connection of its own, so that the copy
/// never holds up a request: the writer, left to do it, would stall every few hundred commits.
/// </summary>
internal sealed class Checkpoints : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly Database _database;
    private readonly Action<string>? _onFailure;
    private readonly ManualResetEventSlim _stopping = new();
    private readonly Thread _thread;

    public Checkpoints(string path, Action<string>? onFailure)
    {
        _onFailure = onFailure;
        _database = new Database(path);
        _database.OpenToRead();
        _thread = new Thread(Run) { IsBackground = true, Name = "Arena checkpoints" };
        _thread.Start();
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
            catch (DbException error)
            {
                _onFailure?.Invoke($"The arena's log of commits could not be copied: {error.Message}");
            }
        }
    }
}
