namespace Ovanti.Desktop;

/// <summary>Where each system keeps a program's logs, apart from the save and the caches.</summary>
internal static class LogFolder
{
    public static string Root => UserFolder.Of("Logs", "Logs", "XDG_STATE_HOME", Path.Combine(".local", "state"));
}
