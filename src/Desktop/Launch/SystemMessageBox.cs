using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>A message box of the system's own, for when the game's libraries cannot show one.</summary>
internal static partial class SystemMessageBox
{
    private const uint ErrorIcon = 0x10;

    /// <summary>Waits until the player closes it. Where the system has no way to show one, it does nothing.</summary>
    public static void Show(string title, string line)
    {
        try
        {
            if (OperatingSystem.IsWindows())
            {
                _ = MessageBox(0, line, title, ErrorIcon);
            }
            else if (OperatingSystem.IsMacOS())
            {
                Run("osascript", "-e", "on run {title, line}", "-e", "display alert title message line as critical",
                    "-e", "end run", title, line);
            }
            else if (Environment.GetEnvironmentVariable("DISPLAY") is not null
                || Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is not null)
            {
                // The desktops' own dialog programs, the first that is there.
                _ = Run("zenity", "--error", $"--title={title}", $"--text={line}", "--no-markup")
                    || Run("kdialog", "--title", title, "--error", line)
                    || Run("xmessage", "-center", line);
            }
        }
        catch (Exception none) when (none is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    /// <summary>Whether the program was there to run; the text goes as arguments, never through a shell.</summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using Process? shown = Process.Start(new ProcessStartInfo(program, arguments) { UseShellExecute = false });
            shown?.WaitForExit();
            return shown is not null;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
