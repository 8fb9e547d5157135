/*
 * Feeds option strings to CommandLine.Read and checks what comes back: a LaunchRequest, null when
 * only text was asked for, or a StartupException. The helper Read splits the string into arguments
 * and hands over _help, which collects the printed help or version for the tests to inspect.
 */
using System.CommandLine;

namespace Ovanti.Desktop.Tests;

public sealed class CommandLineTests
{
    private readonly StringWriter _help = new();

    [Fact]
    public void EveryOptionReachesTheGame()
    {
        LaunchRequest request =
            Read("--profile me --size 800x600 --fullscreen --seed -7 --server http://127.0.0.1:9/ --dev --scene Edit "
                + "--campaign --game drag")!;

        // The whole request is compared by value, so an option that is dropped or lands in the
        // wrong property fails the test.
        var expected = new GameOptions("me", -7, TimeProvider.System)
        {
            Server = new Uri("http://127.0.0.1:9/"),
            IsDeveloper = true,
            Scene = "Edit",
            Kind = TheGame.Drag,
            EditsCampaign = true,
        };
        Assert.Equal(new LaunchRequest(expected, (800, 600), IsFullscreen: true), request);
    }

    [Fact]
    public void WithoutOptionsTheMainGameRunsOnThePlayersOwnProfile()
    {
        LaunchRequest request = Read("")!;

        // The seed is copied from the result because none was given and the test cannot foretell
        // it; the rest must match the defaults.
        var expected = new GameOptions(Profile.DefaultRoot, request.Options.Seed, TimeProvider.System);
        Assert.Equal(new LaunchRequest(expected, WindowSize: null), request);
    }

    /// <summary>
    /// Each of the three options is enough by itself to move the profile to the tools' folder.
    /// </summary>
    [Theory]
    [InlineData("--scene WorldEditor")]
    [InlineData("--game runner")]
    [InlineData("--campaign")]
    public void AToolKeepsOffThePlayersProfile(string arguments) =>
        Assert.Equal(Profile.ToolsRoot, Read(arguments)!.Options.ProfileRoot);

    [Fact]
    public void TheCampaignAloneOpensTheLevelEditor() =>
        Assert.Equal(SceneNames.WorldEditor, Read("--campaign")!.Options.Scene);

    /// <summary>
    /// The cases cover an unknown option, a missing value, malformed text, sizes too small and too
    /// large, and values outside the accepted kinds. The message must quote the offending part.
    /// </summary>
    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size", "--size")]
    [InlineData("--size 800", "'800'")]
    [InlineData("--size 10x10", "'10x10'")]
    [InlineData("--size 800x99999", "'800x99999'")]
    [InlineData("--seed lucky", "'lucky'")]
    [InlineData("--server file:///etc", "'file:///etc'")]
    [InlineData("--game chess", "'chess'")]
    public void ABadOptionIsRefusedByName(string arguments, string culprit) =>
        Assert.Contains(culprit, Assert.Throws<StartupException>(() => Read(arguments)).Message);

    [Fact]
    public void HelpLaunchesNothingAndNamesTheProgramAsStarted()
    {
        Assert.Null(Read("--help"));
        Assert.Contains("--profile", _help.ToString());
        Assert.Contains($"Usage:{Environment.NewLine}  {RootCommand.ExecutableName} [options]", _help.ToString());
    }

    [Fact]
    public void TheVersionLaunchesNothing()
    {
        Assert.Null(Read("--version"));
        Assert.Matches(@"^Ovanti \d+\.\d+\.\d+\s*$", _help.ToString());
    }

    /// <summary>
    /// Splitting at spaces means that no argument here can contain one; an empty string gives no
    /// arguments at all.
    /// </summary>
    private LaunchRequest? Read(string arguments) =>
        new CommandLine().Read(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), _help);
}
