using Ovanti.Desktop;

try
{
    if (new CommandLine().Read(args, Console.Out) is { } request)
    {
        Launcher.Play(request);
    }

    return 0;
}
catch (Exception failure) when (failure is StartupException or ProfileException or ContentException)
{
    Console.Error.WriteLine($"Ovanti cannot start. {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
