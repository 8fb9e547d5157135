using System.Diagnostics;

namespace Ovanti.Desktop.Tests;

/// <summary>The real program in a process of its own, on a machine that has only the given devices.</summary>
internal sealed class RunningGame : IDisposable
{
    private readonly Task<string> _errors;
    private readonly TempFolder _state = new();

    public RunningGame(Dictionary<string, string> devices, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(OffscreenRenderer).Assembly.Location, .. arguments])
        {
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        start.Environment["WAYLAND_DISPLAY"] = "none";

        // Without a runtime folder the Wayland client library complains on the error stream before it gives up.
        start.Environment["XDG_RUNTIME_DIR"] = Path.GetTempPath();
        start.Environment["SDL_AUDIO_DRIVER"] = "none";
        start.Environment["XDG_STATE_HOME"] = _state.Root;
        foreach ((string name, string value) in devices)
        {
            start.Environment[name] = value;
        }

        Process = Process.Start(start)!;
        _errors = Process.StandardError.ReadToEndAsync();
    }

    public Process Process { get; }

    /// <summary>What it wrote to its error stream; known once it has ended.</summary>
    public string[] Complaints => _errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>What it wrote to the player's log, where it keeps its warnings and errors.</summary>
    public string Log => File.ReadAllText(_state.PathOf(Path.Combine("Ovanti", PlayerLog.FileName)));

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
        _state.Dispose();
    }
}
