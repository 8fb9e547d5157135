using System.Diagnostics;

namespace Ovanti.Desktop.Tests;

/// <summary>Ways to see a child process out.</summary>
internal static class Processes
{
    /// <summary>Long enough for a busy machine; only a failing test ever waits it out.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    extension(Process process)
    {
        /// <summary>Its exit code. One that does not end by itself is killed, and fails the test.</summary>
        public int AwaitExit()
        {
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                Assert.Fail($"{process.StartInfo.FileName} did not end.");
            }

            return process.ExitCode;
        }

        /// <summary>Asks it to end, as the system does at shutdown, and does not wait for that.</summary>
        public void AskToEnd()
        {
            if (!process.HasExited)
            {
                Process.Start("sh", ["-c", $"kill {process.Id}"]).Dispose();
            }
        }

        /// <summary>Asks it to end, and returns its exit code.</summary>
        public int Terminate()
        {
            process.AskToEnd();
            return process.AwaitExit();
        }
    }
}
