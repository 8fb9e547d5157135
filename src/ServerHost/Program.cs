/*
 * Runs the arena server from the command line. The options are parsed first, and Serve then loads
 * the content and its key, opens the server on the database and hands it to WebFront, which holds
 * the thread until shutdown. Bad arguments and the expected failures end in Fail, which gives exit
 * code 1.
 */
using System.CommandLine;
using System.CommandLine.Help;
using System.Data.Common;
using System.Net.Sockets;
using Ovanti.ServerHost;

var urls = new Option<string>("--urls")
{
    Description = "Where to listen; several addresses are separated by semicolons.",
    HelpName = "URL",
    DefaultValueFactory = _ => "http://127.0.0.1:5080",
};
var database = new Option<string>("--db")
{
    Description = "The database, which is made if it is missing.",
    HelpName = "FILE",
    DefaultValueFactory = _ => "server.db",
};
var seasonSeconds = new Option<int>("--season-seconds")
{
    Description = "The length of every season that starts from now on.",
    HelpName = "N",
    DefaultValueFactory = _ => ServerOptions.DefaultSeasonSeconds,
};
var command = new Command("ovanti-server", "Runs an arena for players who trust each other.")
{
    urls, database, seasonSeconds, new HelpOption(),
};
command.SetAction(Serve);

ParseResult arguments = command.Parse(args);
// Reports only the first parse error, and a request for help wins over any errors.
return arguments is { Action: not HelpAction, Errors: [var first, ..] }
    ? Fail($"{first.Message} Try --help.")
    : arguments.Invoke();

int Serve(ParseResult given)
{
    // Seasons divides by this length to count missed seasons, so zero must not get through.
    if (given.GetValue(seasonSeconds) <= 0)
    {
        return Fail("A season must last at least a second.");
    }

    try
    {
        ContentFolder content = ContentFolder.Shipped;
        string path = Path.GetFullPath(given.GetRequiredValue(database));
        using var server = new ArenaServer(new(path, Settings.Load(content).LinkKey, content, TimeProvider.System)
        {
            SeasonSeconds = given.GetValue(seasonSeconds),
            OnFailure = Console.Error.WriteLine,
        });
        // Opened before the web front listens, so no request arrives before the tables are ready.
        server.Open();
        WebFront.Run(server, given.GetRequiredValue(urls));
        return 0;
    }
    catch (Exception failure) when (failure is DbException or ProfileException or ContentException
        or IOException or SocketException or FormatException or ArgumentException or InvalidOperationException)
    {
        return Fail(failure.Message);
    }
}

static int Fail(string reason)
{
    // Line breaks become spaces to keep the reason on one line.
    Console.Error.WriteLine($"The server cannot start. {reason.ReplaceLineEndings(" ")}");
    return 1;
}
