using SDL;
using static SDL.SDL3;

namespace Ovanti.Desktop;

/// <summary>Tells the player why the game cannot start, also where a windowed program has no terminal.</summary>
internal static unsafe class StartupFailure
{
    public static void Report(string line)
    {
        Console.Error.WriteLine(line);

        // Blocks until the player closes it; where there is no display it fails at once, and the line above says all.
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Product.Name, line, null);
    }
}

/// <summary>The game cannot start; the message is the one line that the player is shown.</summary>
public sealed class StartupException(string message) : Exception(message);
