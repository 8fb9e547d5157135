using System.Text.Json;

namespace Ovanti.Desktop;

/// <summary>The size of the window on the desktop and whether it was full screen, kept for the next start.</summary>
internal sealed record WindowPlacement(int Width, int Height, bool IsFullscreen)
{
    public const string FileName = "window.json";

    /// <summary>What the last run left, or null where it left nothing that can be used.</summary>
    public static WindowPlacement? Read(string profileRoot)
    {
        try
        {
            return JsonSerializer.Deserialize<WindowPlacement>(File.ReadAllText(Path.Combine(profileRoot, FileName)))
                is { Width: >= GlWindow.MinimumWidth and <= GlWindow.LargestSide } and
                { Height: >= GlWindow.MinimumHeight and <= GlWindow.LargestSide } placement
                ? placement
                : null;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException || Disk.IsFailure(failure))
        {
            return null;
        }
    }

    /// <summary>Keeps it for the next start, which does well without it: a failure only goes to the log.</summary>
    public void Write(string profileRoot, Action<string> complain)
    {
        string path = Path.Combine(profileRoot, FileName);
        try
        {
            string written = path + ".new";
            File.WriteAllText(written, JsonSerializer.Serialize(this));
            File.Move(written, path, overwrite: true);
        }
        catch (Exception failure) when (failure is ArgumentException || Disk.IsFailure(failure))
        {
            complain($"The window's size cannot be kept in {path}: {failure.Message}");
        }
    }
}
