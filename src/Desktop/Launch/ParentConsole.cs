using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>
/// On Windows a windowed program has no console. Started from one, it writes its help, version and failures there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    /// <summary>Joins the console that the game was started from, if any; whether the player has a terminal.</summary>
    public static bool Attach()
    {
        if (!OperatingSystem.IsWindows())
        {
            return !Console.IsErrorRedirected;
        }

        // A stream that has been redirected already goes where it was sent.
        return GetStdHandle(StandardError) == 0 ? AttachConsole(ParentProcess) : !Console.IsErrorRedirected;
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
