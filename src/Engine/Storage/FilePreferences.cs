namespace Ovanti.Engine;

/// <summary>Preferences in a file, which a worker writes. Disposing of them waits for the last write.</summary>
public sealed class FilePreferences : IPreferences, IDisposable
{
    /// <summary>The most characters that a value may hold: some hundred times what a whole save takes.</summary>
    /// <remarks>A file with a longer value is set aside as damaged, and such a value is never written.</remarks>
    public const int MaxValueLength = 4 * 1024 * 1024;

    private readonly PreferencesFile _file;
    private readonly Action<string> _warn;
    private readonly Dictionary<string, string> _values;
    private Dictionary<string, string>? _unwritten;
    private Task _writing = Task.CompletedTask;

    /// <param name="warn">Hears of damaged files and failed writes, on any thread.</param>
    /// <exception cref="ProfileException">A damaged file could not be set aside.</exception>
    public FilePreferences(string path, Action<string> warn, Disk? disk = null)
    {
        _warn = warn;
        _file = new PreferencesFile(path, disk ?? new Disk());
        _values = _file.Read(warn);
    }

    public string GetString(string key, string defaultValue = "") => _values.GetValueOrDefault(key, defaultValue);

    public void SetString(string key, string value) => _values[key] = value;

    public void Flush()
    {
        Volatile.Write(ref _unwritten, new Dictionary<string, string>(_values));
        _writing = _writing.ContinueWith(_ => WriteLatest(), TaskScheduler.Default);
    }

    public void Dispose()
    {
        _writing.Wait();
        WriteLatest();
    }

    /// <summary>Flushes that pile up behind a slow disk become one write. A failed one stays for the next.</summary>
    /// <remarks>Whatever stops a write, the disk or a value that cannot be written, is told and never thrown.</remarks>
    private void WriteLatest()
    {
        if (Interlocked.Exchange(ref _unwritten, null) is not { } snapshot)
        {
            return;
        }

        try
        {
            _file.Write(snapshot);
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref _unwritten, snapshot, null);
            _warn($"The game could not be saved: {error.Message}");
        }
    }
}
