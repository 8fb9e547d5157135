/*
 * Turns the command line into a LaunchRequest. Each option is a field, and those with a custom
 * parser check their own text and record an error through Refuse when it does not fit. Read parses
 * everything, then deals with help, errors and the version in that order before it reads the other
 * values and fills in defaults that depend on one another.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Ovanti.Desktop;

/// <summary>The game's options.</summary>
internal sealed class CommandLine
{
    private static readonly string SizeRange = $"a size from {GlWindow.MinimumWidth}x{GlWindow.MinimumHeight} to "
        + $"{GlWindow.LargestSide}x{GlWindow.LargestSide}";

    private readonly Option<string?> _profile = new("--profile")
    {
        Description = $"The folder of the saved game, in place of {Profile.DefaultRoot}.",
        HelpName = "DIR",
    };

    private readonly Option<(int, int)?> _size = new("--size")
    {
        Description = "The size of the window, such as 1280x720, in place of the last one.",
        HelpName = "WxH",
        CustomParser = ReadSize,
    };

    private readonly Option<bool> _fullscreen = new("--fullscreen")
    {
        Description = "Starts on the whole screen. F11 or Alt+Enter goes between it and the window.",
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        Description = "Makes the game's random draws repeat from run to run.",
        HelpName = "N",
        CustomParser = ReadSeed,
    };

    private readonly Option<Uri?> _server = new("--server")
    {
        Description = "An arena server to use in place of the one inside the game.",
        HelpName = "URL",
        CustomParser = ReadServer,
    };

    private readonly Option<bool> _developer = new("--dev") { Description = "Shows the developer button." };

    private readonly Option<string?> _scene = new("--scene")
    {
        Description = "Opens an editor or a test scene.",
        HelpName = "NAME",
    };

    private readonly Option<bool> _campaign = new("--campaign")
    {
        Description = "Opens the level editor on the campaign's levels, if its own store holds none yet.",
    };

    /// <summary>
    /// Not nullable, unlike the seed or the size: when the option is absent, Read gets the enum's
    /// default value.
    /// </summary>
    private readonly Option<TheGame> _game = new("--game")
    {
        Description = "Plays a mini-game.",
        HelpName = "runner|drag",
        CustomParser = ReadGame,
    };

    private readonly Option<bool> _version = new("--version") { Description = "Shows the version." };

    /// <summary>What to launch, or null once help or the version has been written in its place.</summary>
    /// <exception cref="StartupException">An option is unknown or has a bad value.</exception>
    public LaunchRequest? Read(string[] arguments, TextWriter output)
    {
        // Help names the program as the player started it.
        string about = "Merge soldiers, and watch them fight. Warnings and errors of the last runs are kept in "
            + $"{LogFolder.Root}.";
        // A plain Command brings no options of its own, so help and the version are listed here
        // with the rest.
        var command = new Command(RootCommand.ExecutableName, about)
        {
            _profile, _size, _fullscreen, _seed, _server, _developer, _scene, _campaign, _game, _version,
            new HelpOption(),
        };
        command.SetAction(_ => { });

        ParseResult result = command.Parse(arguments);
        // Help is looked for before the errors, so that a player who asks for it is not turned
        // away over another option.
        if (result.Action is HelpAction)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        // This must come before any value is used, because a refused option holds only a default.
        // The first error alone is shown, and a bad option also wins over --version.
        if (result.Errors is [ParseError first, ..])
        {
            throw new StartupException($"{first.Message} Try --help.") { IsAboutOptions = true };
        }

        if (result.GetValue(_version))
        {
            output.WriteLine($"{Product.Name} {Product.Version}");
            return null;
        }

        // A given seed of 0 counts as a seed, since only an absent one is null and gets a random
        // draw.
        int seed = result.GetValue(_seed) ?? Random.Shared.Next();
        bool editsCampaign = result.GetValue(_campaign);
        // A named scene wins over the one that --campaign implies. With --campaign alone the scene
        // is the world editor, which makes the run a tool, so its profile falls back to the tools'
        // folder and leaves the default one alone. An explicit --profile overrides both.
        string? scene = result.GetValue(_scene) ?? (editsCampaign ? SceneNames.WorldEditor : null);
        bool isTool = scene is not null || result.GetValue(_game) != TheGame.Main;
        string profile = result.GetValue(_profile) ?? (isTool ? Profile.ToolsRoot : Profile.DefaultRoot);
        var options = new GameOptions(profile, seed, TimeProvider.System)
        {
            Server = result.GetValue(_server),
            IsDeveloper = result.GetValue(_developer),
            Scene = scene,
            Kind = result.GetValue(_game),
            EditsCampaign = editsCampaign,
        };
        return new LaunchRequest(options, result.GetValue(_size), result.GetValue(_fullscreen));
    }

    /// <summary>
    /// Needs exactly two whole numbers around a small x, with both bounds included. 1280x720 splits
    /// into 1280 and 720; 1280X720 stays in one piece and 1280x720x2 makes three, so both are
    /// refused. A part that is no number is null and fails the range patterns.
    /// </summary>
    private static (int, int)? ReadSize(ArgumentResult argument) =>
        TextOf(argument).Split('x') is [string across, string down]
        && (Number(across), Number(down)) is
            (int width and >= GlWindow.MinimumWidth and <= GlWindow.LargestSide,
            int height and >= GlWindow.MinimumHeight and <= GlWindow.LargestSide)
            ? (width, height)
            : Refuse<(int, int)?>(argument, SizeRange);

    /// <summary>
    /// Negative seeds are accepted. A fraction, or a number too large for an int such as
    /// 3000000000, is refused.
    /// </summary>
    private static int? ReadSeed(ArgumentResult argument) =>
        Number(TextOf(argument)) ?? Refuse<int?>(argument, "a whole number");

    private static Uri? ReadServer(ArgumentResult argument) =>
        HttpService.TryParseWebAddress(TextOf(argument), out Uri? address)
            ? address
            : Refuse<Uri>(argument, "an http or https address");

    /// <summary>
    /// The names must match exactly, including case, and the main game has none here.
    /// </summary>
    private static TheGame ReadGame(ArgumentResult argument) => TextOf(argument) switch
    {
        "runner" => TheGame.Runner,
        "drag" => TheGame.Drag,
        _ => Refuse<TheGame>(argument, "a mini-game (runner or drag)"),
    };

    private static string TextOf(ArgumentResult argument) => argument.Tokens[0].Value;

    /// <summary>
    /// The invariant culture keeps the player's regional settings from changing what counts as a
    /// number.
    /// </summary>
    private static int? Number(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;

    /// <summary>
    /// Records the error and returns a filler that is not used, since Read throws once there is an
    /// error. For --seed big the player sees: 'big' is not a whole number. Try --help.
    /// </summary>
    private static T? Refuse<T>(ArgumentResult argument, string wanted)
    {
        argument.AddError($"'{TextOf(argument)}' is not {wanted}.");
        return default;
    }
}
