using Ovanti.Desktop;

bool hasTerminal = ParentConsole.Attach();
using PlayerLog log = PlayerLog.Open(LogFolder.Root, TimeProvider.System);
bool isPlaying = false;
try
{
    if (new CommandLine().Read(args, Console.Out) is { } request)
    {
        Launcher.Play(request, log, shown: () => isPlaying = true);
    }

    return 0;
}
catch (Exception failure) when (failure is StartupException or ProfileException or ContentException)
{
    // A player who typed a bad option reads about it where he typed it, and is not held up by a box.
    bool showsBox = !(failure is StartupException { IsAboutOptions: true } && hasTerminal);
    StartupFailure.Report($"{Product.Name} cannot start. {failure.Message.ReplaceLineEndings(" ")}", log, showsBox);
    return 1;
}
catch (Exception failure)
{
    log.Write(failure);
    string what = isPlaying ? "has stopped" : "cannot start";
    StartupFailure.Report(
        $"{Product.Name} {what}. {FailureSentence.Of(failure)} The log in {LogFolder.Root} tells more.", log);
    return 1;
}
