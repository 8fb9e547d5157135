namespace Ovanti.Desktop;

/// <summary>Where each system keeps a program's logs, apart from the save and the caches.</summary>
internal static class LogFolder
{
    private const string Name = "Ovanti";

    public static string Root
    {
        get
        {
            if (OperatingSystem.IsWindows())
            {
                return Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), Name, "Logs");
            }

            string home = Folder(Environment.SpecialFolder.UserProfile);
            if (OperatingSystem.IsMacOS())
            {
                return Path.Combine(home, "Library", "Logs", Name);
            }

            // The desktop's rule: a relative setting is to be ignored.
            string? chosen = Environment.GetEnvironmentVariable("XDG_STATE_HOME");
            string state = chosen is { } path && Path.IsPathRooted(path)
                ? path
                : Path.Combine(home, ".local", "state");
            return Path.Combine(state, Name);
        }
    }

    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
