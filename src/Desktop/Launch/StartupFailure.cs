using SDL;
using static SDL.SDL3;

namespace Ovanti.Desktop;

/// <summary>Tells the player why the game cannot start or go on, also where a windowed program has no terminal.</summary>
internal static unsafe class StartupFailure
{
    /// <summary>Some systems' boxes keep a line whole however long it is.</summary>
    private const int BoxLineLength = 72;

    /// <summary>Writes the line to the error stream and the log, and shows it in a box unless told not to.</summary>
    public static void Report(string line, PlayerLog? log, bool showsBox = true)
    {
        Console.Error.WriteLine(line);
        log?.Write(LogLevel.Error, line);
        if (!showsBox)
        {
            return;
        }

        try
        {
            // Blocks until the player closes it; where there is no display it fails at once, and the line above says
            // all.
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, Wrap(line), null);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException
            or BadImageFormatException)
        {
            // The library that draws the box is the one that failed.
            SystemMessageBox.Show(Product.Name, Wrap(line));
        }
    }

    /// <summary>Breaks the text between words into lines that fit a box; a longer word keeps a line of its own.</summary>
    public static string Wrap(string text)
    {
        var lines = new List<string>();
        string current = "";
        foreach (string word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current.Length > 0 && current.Length + 1 + word.Length > BoxLineLength)
            {
                lines.Add(current);
                current = word;
            }
            else
            {
                current = current.Length == 0 ? word : $"{current} {word}";
            }
        }

        lines.Add(current);
        return string.Join('\n', lines);
    }
}

/// <summary>The game cannot start; the message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The command line was at fault, which a player who typed it reads in the terminal.</summary>
    public bool IsAboutOptions { get; init; }
}
