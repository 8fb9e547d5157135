namespace Ovanti.Desktop.Tests;

public sealed class KillTests : IDisposable
{
    /// <summary>A save makes the draft, fills it, and renames two files.</summary>
    private const int ChangesInASave = 4;

    private readonly TempFolder _profile = new();

    [Fact]
    public void AGameKilledAsItSavesLeavesASaveThatLoads()
    {
        (int, int, int) saved = Open(Saves.Veteran);

        for (int changes = 1; changes <= ChangesInASave; changes++)
        {
            KillAfter(changes);

            Assert.Empty(Directory.GetFiles(_profile.Root, "*damaged*"));
            Assert.Equal(saved, Open());
        }
    }

    public void Dispose() => _profile.Dispose();

    private (int Level, int Gold, int Units) Open(Action<GameData>? prepare = null)
    {
        using var game = new GameDriver(prepare, options => options with { ProfileRoot = _profile.Root });
        return (game.Data.LevelToPlay, game.Data.Info.CurrentGold, game.Data.SlotManager.TotalSlotEquipped);
    }

    /// <summary>Has the game save by closing it, and kills it at that many changes to its files.</summary>
    private void KillAfter(int changes)
    {
        var recording = new FileInfo(_profile.PathOf($"sound-{changes}.raw"));
        Dictionary<string, string> machine = new()
        {
            ["SDL_VIDEO_DRIVER"] = "offscreen",
            ["SDL_AUDIO_DRIVER"] = "disk",
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.FullName,
        };
        int seen = 0;
        using var watcher = new FileSystemWatcher(_profile.Root, "prefs.json*");
        watcher.Created += (_, _) => Interlocked.Increment(ref seen);
        watcher.Changed += (_, _) => Interlocked.Increment(ref seen);
        watcher.Renamed += (_, _) => Interlocked.Increment(ref seen);

        using var game = new RunningGame(machine, "--profile", _profile.Root);
        Assert.True(SpinWait.SpinUntil(() => IsSounding(recording), Processes.Patience), "The game never started.");
        watcher.EnableRaisingEvents = true;
        game.Process.AskToEnd();

        // The system may report two changes as one, and then the game ends by itself before the last is counted.
        Assert.True(
            SpinWait.SpinUntil(() => Volatile.Read(ref seen) >= changes || game.Process.HasExited, Processes.Patience),
            "The game neither saved nor ended.");
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref seen) > 0, Processes.Patience), "The game never saved.");
    }

    private static bool IsSounding(FileInfo recording)
    {
        recording.Refresh();
        return recording is { Exists: true, Length: > 0 };
    }
}
