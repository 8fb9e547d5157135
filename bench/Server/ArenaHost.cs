using System.Diagnostics;

namespace Ovanti.Bench;

/// <summary>The server's own HTTP host, in a process of its own, on a database that is already filled.</summary>
internal sealed class ArenaHost : IDisposable
{
    private readonly Process _process;

    public ArenaHost(string database, int port)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Ovanti.ServerHost.dll");
        Address = new Uri($"http://127.0.0.1:{port}");
        _process = Process.Start(new ProcessStartInfo("dotnet", [program, "--urls", Address.ToString(), "--db", database])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.ErrorDataReceived += (_, line) => Errors.Add(line.Data ?? "");
        _process.BeginErrorReadLine();
        if (_process.StandardOutput.ReadLine() is not { } listening || !listening.StartsWith("Listening", StringComparison.Ordinal))
        {
            _process.WaitForExit();
            throw new InvalidOperationException($"The host did not start: {string.Join(' ', Errors)}");
        }
    }

    public Uri Address { get; }

    /// <summary>What the host wrote of its failures.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Ends it at once, as a crash would, with no chance to tidy up.</summary>
    public void Kill()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }
}
