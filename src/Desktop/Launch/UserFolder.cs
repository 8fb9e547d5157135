namespace Ovanti.Desktop;

/// <summary>The folders that each system keeps for a program's files outside the save.</summary>
internal static class UserFolder
{
    public const string Name = "Ovanti";

    /// <summary>
    /// Under Windows' local application data, under a Mac's home, or on Linux the desktop's base folder that the
    /// variable names, else its default under the home.
    /// </summary>
    public static string Of(string windows, string mac, string xdgVariable, string xdgDefault)
    {
        if (OperatingSystem.IsWindows())
        {
            return Path.Combine(Folder(Environment.SpecialFolder.LocalApplicationData), Name, windows);
        }

        string home = Folder(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
        {
            return Path.Combine(home, "Library", mac, Name);
        }

        // The desktop's rule: a relative setting is to be ignored.
        string? chosen = Environment.GetEnvironmentVariable(xdgVariable);
        string root = chosen is { } path && Path.IsPathRooted(path) ? path : Path.Combine(home, xdgDefault);
        return Path.Combine(root, Name);
    }

    private static string Folder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
