using System.Diagnostics;

namespace Ovanti.Desktop.Tests;

[Collection(nameof(OffscreenRenderer))]
public sealed class WindowTests : IDisposable
{
    private const int ColorTolerance = 12;

    private readonly VirtualScreen _screen = new();
    private readonly TempFolder _folder = new();

    private string Profile => _folder.PathOf("profile");

    private string Recording => _folder.PathOf("sound.raw");

    [Fact(Skip = "Needs the home screen, whose back key offers to quit.")]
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

    /// <summary>Leaves a veteran's save in the profile, and draws the dialog off screen to compare with.</summary>
    private (SKBitmap Picture, SKRectI QuitButton) Rehearse()
    {
        using var renderer = new OffscreenRenderer();
        using var twin = GameDriver.Launch(
            Saves.Veteran,
            options => options with { ProfileRoot = Profile, Size = (VirtualScreen.Width, VirtualScreen.Height) });
        twin.ClosePopups().Back().WaitFor<ConfirmQuitView>();

        Button quit = twin.Wait(1).Find<Button>("Quit");
        Vector2 center = twin.Ui.CanvasToScreen(quit.CanvasPosition);
        Vector2 reach = quit.Size * twin.Ui.Scale / 2;
        var corner = new SKPoint(center.X - reach.X, VirtualScreen.Height - center.Y - reach.Y);
        var area = SKRect.Create(corner, new SKSize(2 * reach.X, 2 * reach.Y));
        using SKImage picture = renderer.Capture(twin.World);
        return (SKBitmap.FromImage(picture), SKRectI.Round(area));
    }

    private RunningGame Start(string soundDriver)
    {
        Dictionary<string, string> devices = new()
        {
            ["DISPLAY"] = _screen.Display,
            ["SDL_AUDIO_DRIVER"] = soundDriver,
            ["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording,
        };
        var game = new RunningGame(
            devices, "--profile", Profile, "--seed", "1", "--size", $"{VirtualScreen.Width}x{VirtualScreen.Height}");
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
