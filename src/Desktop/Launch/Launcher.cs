using SDL;

namespace Ovanti.Desktop;

/// <summary>Opens the window, plays the game in it, and closes both in order.</summary>
internal static class Launcher
{
    /// <summary>Plays until the player quits; <paramref name="shown"/> is called once the first frame is up.</summary>
    public static void Play(LaunchRequest request, PlayerLog log, Action shown)
    {
        void Report(LogLevel level, string message)
        {
            if (level != LogLevel.Info)
            {
                Console.Error.WriteLine($"{level}: {message}");
                log.Write(level, message);
            }
        }

        bool OpenBrowser(Uri page)
        {
            if (SDL3.SDL_OpenURL(page.AbsoluteUri))
            {
                return true;
            }

            Report(LogLevel.Warning, $"No browser could open {page}.");
            return false;
        }

        string profile = request.Options.ProfileRoot;
        CompiledAhead.Begin(CacheFolder.Of(profile));
        SpriteFiles.ParseAhead();
        WindowPlacement? last = WindowPlacement.Read(profile);
        using var window = GlWindow.Open(
            request.WindowSize ?? (last is null ? null : (last.Width, last.Height)),
            isRemembered: request.WindowSize is null,
            request.IsFullscreen || last?.IsFullscreen == true);
        using World world = CreateWorld(request.Options with
        {
            Size = window.PixelSize,
            Log = Report,
            OpenBrowser = OpenBrowser,
        });
        window.SetIcon(WindowIcon.Draw(), WindowIcon.Side);

        using (var loop = new GameLoop(window, world, shown))
        {
            loop.Run();
        }

        // While the world still holds the profile, so that no other copy of the game writes it at the same time.
        (int width, int height) = window.WindowedSize;
        new WindowPlacement(width, height, window.IsFullscreen).Write(profile, line => Report(LogLevel.Warning, line));
    }

    private static World CreateWorld(GameOptions options)
    {
        try
        {
            return GameWorld.Create(options);
        }
        catch (ArgumentException unknownScene) when (options.Scene is not null)
        {
            throw new StartupException(unknownScene.Message);
        }
    }
}
