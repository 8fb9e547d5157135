using Ovanti.Desktop;

ParentConsole.Attach();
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
    StartupFailure.Report($"{Product.Name} cannot start. {failure.Message.ReplaceLineEndings(" ")}");
    return 1;
}
