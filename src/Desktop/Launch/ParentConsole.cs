using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>
/// On Windows a windowed program has no console. Started from one, it writes its help, version and failures there.
/// </summary>
internal static partial class ParentConsole
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    public static void Attach()
    {
        // A stream that has been redirected already goes where it was sent.
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
        {
            _ = AttachConsole(ParentProcess);
        }
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int handle);
}
