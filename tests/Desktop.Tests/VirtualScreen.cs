using System.Buffers.Binary;
using System.Diagnostics;

namespace Ovanti.Desktop.Tests;

/// <summary>An X server of a test's own, with a mouse and a keyboard to work and pixels to read.</summary>
internal sealed class VirtualScreen : IDisposable
{
    public const int Width = 960;
    public const int Height = 540;

    private readonly TempFolder _folder = new();
    private readonly Process _server;
    private Process? _windowManager;

    public VirtualScreen()
    {
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-fbdir", _folder.Root, "-nolisten", "tcp"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Display = $":{_server.StandardOutput.ReadLine()}";
    }

    public string Display { get; }

    /// <summary>Starts a window manager, which a window needs to go full screen on X11 and back.</summary>
    public void ManageWindows()
    {
        var start = new ProcessStartInfo("openbox", ["--sm-disable"])
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardError = true,
        };
        _windowManager = Process.Start(start)!;
    }

    /// <summary>Waits for the game's window and gives it the keyboard, as a window manager would.</summary>
    public void FocusGame() => Robot("search --sync --onlyvisible --name Ovanti windowmove 0 0 windowfocus --sync");

    public void Press(string key) => Robot($"key {key}");

    public void Click(SKPointI point) => Robot($"mousemove {point.X} {point.Y} click 1");

    public SKBitmap Grab()
    {
        // The server keeps its screen in a window dump: a header, a palette, then the rows.
        const int PaletteCountOffset = 76;
        const int PaletteEntrySize = 12;
        ReadOnlySpan<byte> dump = File.ReadAllBytes(_folder.PathOf("Xvfb_screen0"));
        int rowsStart = BinaryPrimitives.ReadInt32BigEndian(dump)
            + (BinaryPrimitives.ReadInt32BigEndian(dump[PaletteCountOffset..]) * PaletteEntrySize);

        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.Slice(rowsStart, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        return picture;
    }

    public void Dispose()
    {
        _windowManager?.Terminate();
        _windowManager?.Dispose();
        _server.Terminate();
        _server.Dispose();
        _folder.Dispose();
    }

    private void Robot(string command)
    {
        var start = new ProcessStartInfo("xdotool", command) { Environment = { ["DISPLAY"] = Display } };
        using Process robot = Process.Start(start)!;
        Assert.Equal(0, robot.AwaitExit());
    }
}
