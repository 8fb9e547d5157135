/*
 * Starts the real program under conditions that it must refuse. Each test spoils one thing, be it
 * the devices in _machine, the arguments or the profile folder, and AssertRefused expects exit
 * code 1, with the reason in the log and in the only line of the error stream.
 */
namespace Ovanti.Desktop.Tests;

public sealed class StartupTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly Dictionary<string, string> _machine = new() { ["SDL_VIDEO_DRIVER"] = "offscreen" };

    [Fact]
    public void NoDisplayIsReported()
    {
        // RunningGame takes the displays out of the environment, so without the offscreen driver
        // none is left.
        _machine.Clear();
        AssertRefused("no display", _folder.Root);
    }

    [Fact]
    public void AnOldOpenGlIsReported()
    {
        _machine["MESA_GL_VERSION_OVERRIDE"] = "2.1";
        AssertRefused("OpenGL 3.3", _folder.Root);
    }

    [Fact]
    public void AnUnknownOptionIsReported() => AssertRefused("--fly", _folder.Root, "--fly");

    [Fact]
    public void AnUnknownSceneIsReported() => AssertRefused("Nowhere", _folder.Root, "--scene", "Nowhere");

    [Fact]
    public void AnUnwritableProfileIsReported()
    {
        string file = _folder.PathOf("file");
        File.WriteAllText(file, "");
        // A folder cannot be made beneath a plain file, whatever rights the user has.
        AssertRefused("cannot be written", Path.Combine(file, "profile"));
    }

    [Fact]
    public void ASecondCopyOnOneProfileIsReported()
    {
        // Stays open until the method ends, so the profile is still held when the game starts.
        using var firstCopy = new Profile(_folder.Root);
        AssertRefused("Another copy", _folder.Root);
    }

    public void Dispose() => _folder.Dispose();

    private void AssertRefused(string reason, string profile, params string[] arguments)
    {
        using var game = new RunningGame(_machine, ["--profile", profile, .. arguments]);

        Assert.Equal(1, game.Process.AwaitExit());
        Assert.Contains(reason, Assert.Single(game.Complaints));
        Assert.Contains(reason, game.Log);
    }
}
