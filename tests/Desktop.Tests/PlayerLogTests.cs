/*
 * Writes logs into a temporary folder and reads the files back once each log is disposed. The
 * tests cover how many runs are kept, how large one file may grow, and what is recorded of an
 * exception. The test framework builds a new instance per test, so each starts with its own
 * folder.
 */
namespace Ovanti.Desktop.Tests;

public sealed class PlayerLogTests : IDisposable
{
    private readonly TempFolder _folder = new();

    [Fact]
    public void TheLastRunsAreKeptAndTheOldestGoes()
    {
        // The inclusive bound opens one run more than is kept, so run 0 must go. Index 0 is then
        // the newest file and the last index holds run 1.
        for (int run = 0; run <= PlayerLog.KeptRuns; run++)
        {
            using PlayerLog log = PlayerLog.Open(_folder.Root, TimeProvider.System);
            log.Write(LogLevel.Warning, $"run {run}");
        }

        string[] files = Directory.GetFiles(_folder.Root);
        Assert.Equal(PlayerLog.KeptRuns, files.Length);
        Assert.Contains($"Warning: run {PlayerLog.KeptRuns}", File.ReadAllText(PlayerLog.PathOfRun(_folder.Root, 0)));
        Assert.Contains("Warning: run 1", File.ReadAllText(PlayerLog.PathOfRun(_folder.Root, PlayerLog.KeptRuns - 1)));
    }

    [Fact]
    public void ARunsFileStopsAtItsBoundAndCutsLongMessages()
    {
        string path;
        using (PlayerLog log = PlayerLog.Open(_folder.Root, TimeProvider.System))
        {
            path = log.FilePath;
            string body = new('x', 10 * PlayerLog.MostLineLength);
            // Even cut to the longest allowed length, this many lines come to about twice the
            // file's bound.
            for (int line = 0; line < PlayerLog.MostBytes / PlayerLog.MostLineLength * 2; line++)
            {
                log.Write(LogLevel.Error, body);
            }
        }

        string[] lines = File.ReadAllLines(path);
        // The lower limit catches a log that stops far too early.
        Assert.InRange(new FileInfo(path).Length, PlayerLog.MostBytes / 2, PlayerLog.MostBytes);
        Assert.All(lines, line => Assert.True(line.Length <= PlayerLog.MostLineLength + "Error: …".Length));
        Assert.Contains("full", lines[^1]);
    }

    [Fact]
    public void AFailureKeepsWhereItCameFrom()
    {
        string path;
        using (PlayerLog log = PlayerLog.Open(_folder.Root, TimeProvider.System))
        {
            path = log.FilePath;
            try
            {
                // It is really thrown, because an exception that is only constructed carries no
                // stack trace to log.
                throw new InvalidOperationException("outer", new IOException("inner"));
            }
            catch (InvalidOperationException failure)
            {
                log.Write(failure);
            }
        }

        string text = File.ReadAllText(path);
        Assert.Contains("System.InvalidOperationException: outer", text);
        Assert.Contains("System.IO.IOException: inner", text);
        Assert.Contains($"at {typeof(PlayerLogTests).FullName}", text);
    }

    public void Dispose() => _folder.Dispose();
}
