using System.Diagnostics;

namespace Ovanti.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class WindowTests : IDisposable
{
    private const int ColorTolerance = 12;

    private static readonly (int, int) ScreenSize = (VirtualScreen.Width, VirtualScreen.Height);
    private static readonly TimeSpan ScreenPace = TimeSpan.FromMilliseconds(50);
    private static readonly SKPointI EmptyField = new(60, VirtualScreen.Height / 2);

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _folder = new();

    private string Profile => _folder.PathOf("profile");

    private string Recording => _folder.PathOf("sound.raw");

    private string Caches => _folder.PathOf("cache");

    [Fact]
    public void ANewPlayerWinsTheFirstBattleWithOneClick()
    {
        using GameDriver twin = GameDriver.Launch(configure: options => options with { Size = ScreenSize });
        twin.FightItOut();
        (SKBitmap expected, SKRectI continueButton) = Photograph(twin, "Continue");

        using (RunningGame game = Start(soundDriver: "none"))
        {
            // The click is lost on the splash, starts the battle, and meets no button on the victory screen.
            Await(game, () => Shows(expected, continueButton), meanwhile: () => _screen.Click(EmptyField));
            Assert.Equal(0, game.Process.Terminate());
            Assert.DoesNotContain(game.Complaints, line => line.StartsWith("Error", StringComparison.Ordinal));
        }

        using var reopened = new GameDriver(configure: options => options with { ProfileRoot = Profile });
        Assert.Equal((Constants.StartGameGold + 616, 2), (reopened.Data.Info.CurrentGold, reopened.Data.LevelToPlay));
    }

    [Fact]
    public void APlayerSeesTheQuitDialogAndClicksOutOfTheGame()
    {
        (SKBitmap expected, SKRectI quitButton) = Rehearse();
        using RunningGame game = Start(soundDriver: "none");

        // Escape does nothing while the game loads, and then closes any popup before it offers to quit.
        Await(game, () => Shows(expected, quitButton), meanwhile: () => _screen.Press("Escape"));
        _screen.Click(new SKPointI(quitButton.MidX, quitButton.MidY));

        Assert.Equal(0, game.Process.AwaitExit());
        Assert.Contains(game.Complaints, line => line.Contains("the game is silent"));
        Assert.DoesNotContain(game.Complaints, line => line.StartsWith("Error", StringComparison.Ordinal));
    }

    [Fact]
    public void AShutdownClosesTheGameInOrder()
    {
        using RunningGame game = Start(soundDriver: "disk");
        Await(game, () => new FileInfo(Recording) is { Exists: true, Length: > 0 });

        Assert.Equal(0, game.Process.Terminate());
        Assert.Contains("gS", File.ReadAllText(Path.Combine(Profile, "prefs.json")));

        // The next start compiles ahead what this one ran, from a cache that stays on the machine.
        string compiled =
            Assert.Single(Directory.GetFiles(Caches, CompiledAhead.FileName, SearchOption.AllDirectories));
        Assert.True(new FileInfo(compiled).Length > 0);
        Assert.False(File.Exists(Path.Combine(Profile, CompiledAhead.FileName)));
    }

    [Fact]
    public void TheWindowStartsAsTheLastOneEnded()
    {
        _screen.ManageWindows();
        using (RunningGame game = Start("none", ["--size", "800x450"]))
        {
            _screen.Press("F11");
            AwaitCorner(game, covered: true);
            Assert.Equal(0, game.Process.Terminate());
        }

        Assert.Equal(new WindowPlacement(800, 450, IsFullscreen: true), WindowPlacement.Read(Profile));

        // It opens full screen, and leaves it for a window of the size that it had before.
        using (RunningGame game = Start("none", window: []))
        {
            AwaitCorner(game, covered: true);
            _screen.Press("alt+Return");
            AwaitCorner(game, covered: false);
            Assert.Equal(0, game.Process.Terminate());
        }

        Assert.Equal(new WindowPlacement(800, 450, IsFullscreen: false), WindowPlacement.Read(Profile));
    }

    [Fact]
    public void TheScreenSwitchesBackAndForthWithoutHoldingUpTheGame()
    {
        const int Switches = 10;
        _screen.ManageWindows();
        using RunningGame game = Start("none", ["--size", "800x450"]);
        for (int each = 0; each < Switches; each++)
        {
            _screen.Press("F11");
            AwaitCorner(game, covered: true);
            _screen.Press("alt+Return");
            AwaitCorner(game, covered: false);
        }

        Assert.Equal(0, game.Process.Terminate());
        Assert.Equal(new WindowPlacement(800, 450, IsFullscreen: false), WindowPlacement.Read(Profile));
    }

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    private static void Await(RunningGame game, Func<bool> condition, Action? meanwhile = null)
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Processes.Patience, "The game never got there.");
            meanwhile?.Invoke();
            if (game.Process.WaitForExit(TimeSpan.FromSeconds(1)))
            {
                Assert.Fail($"The game ended early: {string.Join('\n', game.Complaints)}");
            }
        }
    }

    /// <summary>How a game without a window looks, and where in that picture the face of a button lies.</summary>
    private static (SKBitmap Picture, SKRectI Face) Photograph(GameDriver twin, string buttonName)
    {
        using var renderer = new OffscreenRenderer();
        Button button = twin.Wait(4).Find<Button>(buttonName);
        Vector2 center = twin.Ui.CanvasToScreen(button.CanvasPosition);
        Vector2 reach = button.Size * twin.Ui.Scale / 3;
        var corner = new SKPoint(center.X - reach.X, VirtualScreen.Height - center.Y - reach.Y);
        using SKImage picture = renderer.Capture(twin.World);
        var face = SKRect.Create(corner, new SKSize(2 * reach.X, 2 * reach.Y));
        return (SKBitmap.FromImage(picture), SKRectI.Round(face));
    }

    /// <summary>Waits until the game draws in the screen's far corner, which only a full screen reaches, or not.</summary>
    private void AwaitCorner(RunningGame game, bool covered) =>
        Await(game, () => CoversTheCorner() == covered, meanwhile: () => Thread.Sleep(ScreenPace));

    private bool CoversTheCorner()
    {
        using SKBitmap screen = _screen.Grab();
        SKColor corner = screen.GetPixel(VirtualScreen.Width - 2, VirtualScreen.Height - 2);

        // The bare screen is woven of black and white.
        return !(corner.Red == corner.Green && corner.Green == corner.Blue && corner.Red is 0 or byte.MaxValue);
    }

    /// <summary>Leaves a save in the profile, and finds how the quit dialog should look.</summary>
    /// <remarks>It is below the level of the mystery chest, which greets a launch and closes only once open.</remarks>
    private (SKBitmap Picture, SKRectI QuitButton) Rehearse()
    {
        Action<GameData> save = Saves.AtLevel(4) + Saves.WithMoney(gold: 48_250, gems: 1_320);
        using var twin = GameDriver.Launch(save, options => options with { ProfileRoot = Profile, Size = ScreenSize });
        twin.ClosePopups().Back().WaitFor<ConfirmQuitView>();
        return Photograph(twin, "Quit");
    }

    /// <summary>Starts the game, by default in a window that fills the screen.</summary>
    private RunningGame Start(string soundDriver, string[]? window = null)
    {
        window ??= ["--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}"];
        Dictionary<string, string> devices = new()
        {
            ["DISPLAY"] = _screen.Display,
            ["SDL_AUDIO_DRIVER"] = soundDriver,
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
            ["XDG_CACHE_HOME"] = Caches,
        };
        var game = new RunningGame(devices, ["--profile", Profile, "--seed", "1", .. window]);
        _screen.FocusGame();
        return game;
    }

    private bool Shows(SKBitmap expected, SKRectI area)
    {
        using SKBitmap seen = _screen.Grab();
        return Enumerable.Range(area.Top, area.Height).All(y => Enumerable.Range(area.Left, area.Width).All(x =>
        {
            (SKColor left, SKColor right) = (seen.GetPixel(x, y), expected.GetPixel(x, y));
            return Math.Abs(left.Red - right.Red) + Math.Abs(left.Green - right.Green) <= ColorTolerance;
        }));
    }
}
