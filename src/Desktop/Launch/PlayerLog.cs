using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Ovanti.Desktop;

/// <summary>
/// The warnings and errors of the last few runs, in files that a player can find and send: the error stream is lost
/// when the game starts from a menu. It holds the game's own messages and failures, never what a save contains, and a
/// run's file stops growing at a bound.
/// </summary>
internal sealed class PlayerLog : IDisposable
{
    public const string FileName = "ovanti.log";

    /// <summary>This run and the ones before it.</summary>
    public const int KeptRuns = 5;

    public const int MostBytes = 256 * 1024;

    /// <summary>A message is cut here, so that no file's or reply's whole text can come in with one.</summary>
    public const int MostLineLength = 600;

    private const string FullNotice = "The log is full, and later lines are left out.";

    private readonly Lock _writing = new();
    private readonly StreamWriter? _file;
    private long _written;
    private bool _isFull;

    private PlayerLog(StreamWriter? file, string folder)
    {
        _file = file;
        FilePath = Path.Combine(folder, FileName);
    }

    /// <summary>Where this run's lines go.</summary>
    public string FilePath { get; }

    /// <summary>Starts this run's file and moves the earlier ones down. A log that cannot be written is done without.</summary>
    public static PlayerLog Open(string folder, TimeProvider clock)
    {
        StreamWriter? file = null;
        try
        {
            Directory.CreateDirectory(folder);
            for (int run = KeptRuns - 1; run > 0; run--)
            {
                string earlier = PathOfRun(folder, run - 1);
                if (File.Exists(earlier))
                {
                    File.Move(earlier, PathOfRun(folder, run), overwrite: true);
                }
            }

            // Another copy of the game on another profile may read it or move it away while this one writes.
            var stream = new FileStream(PathOfRun(folder, 0), FileMode.Create, FileAccess.Write,
                FileShare.Read | FileShare.Delete);
            file = new StreamWriter(stream, new UTF8Encoding(encoderShouldEmitUTF8Identifier: false))
            {
                AutoFlush = true,
            };
        }
        catch (Exception failure) when (Disk.IsFailure(failure))
        {
            Console.Error.WriteLine($"Warning: There is no log in {folder}: {failure.Message}");
        }

        var log = new PlayerLog(file, folder);
        log.Write(
            $"{Product.Name} {Product.Version} on {RuntimeInformation.OSDescription} "
                + $"({RuntimeInformation.OSArchitecture}), started {Stamp(clock)}");
        return log;
    }

    /// <summary>The file of a run: 0 is this one, 1 the one before it.</summary>
    public static string PathOfRun(string folder, int run) =>
        Path.Combine(folder, run == 0 ? FileName : $"ovanti.{run}.log");

    /// <summary>Any thread may call it.</summary>
    public void Write(LogLevel level, string message) => Write($"{level}: {OneLine(message)}");

    /// <summary>A failure that ends the game, with where in the code it came from.</summary>
    public void Write(Exception failure)
    {
        for (Exception? each = failure; each is not null; each = each.InnerException)
        {
            Write(LogLevel.Error, $"{each.GetType().FullName}: {each.Message}");
            foreach (string frame in (each.StackTrace ?? "").Split('\n', StringSplitOptions.RemoveEmptyEntries))
            {
                Write($"    {OneLine(frame.Trim())}");
            }
        }
    }

    public void Dispose()
    {
        lock (_writing)
        {
            _file?.Dispose();
        }
    }

    private static string OneLine(string message)
    {
        string line = message.ReplaceLineEndings(" ");
        return line.Length <= MostLineLength ? line : string.Concat(line.AsSpan(0, MostLineLength), "…");
    }

    private static string Stamp(TimeProvider clock) =>
        clock.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss zzz", CultureInfo.InvariantCulture);

    private void Write(string line)
    {
        lock (_writing)
        {
            if (_file is null || _isFull)
            {
                return;
            }

            try
            {
                _isFull = _written + line.Length + FullNotice.Length >= MostBytes;
                _file.WriteLine(_isFull ? FullNotice : line);
                _written += Encoding.UTF8.GetByteCount(line) + 1;
            }
            catch (Exception failure) when (Disk.IsFailure(failure))
            {
                // A full disk ends the log, never the game.
                _isFull = true;
            }
        }
    }
}
