namespace Ovanti.Engine;

/// <summary>The folder of one player's files, which a single running game holds at a time.</summary>
public sealed class Profile : IDisposable
{
    private const string LockName = "profile.lock";

    private readonly FileStream _lock;

    /// <summary>Makes the folder if need be and locks it. The lock ends with the process, however that ends.</summary>
    /// <exception cref="ProfileException">The folder cannot be written, or another copy of the game has it.</exception>
    public Profile(string root)
    {
        try
        {
            Root = Directory.CreateDirectory(root).FullName;
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is ArgumentException || Disk.IsFailure(error))
        {
            throw new ProfileException($"The profile folder {root} cannot be written: {error.Message}", error);
        }

        try
        {
            _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            throw new ProfileException($"Another copy of the game is using the profile {Root}.", error);
        }
    }

    /// <summary>Where the profile lies unless the player names a folder: on a Mac, in Application Support.</summary>
    public static string DefaultRoot => Path.Combine(
        Environment.GetFolderPath(
            OperatingSystem.IsMacOS()
                ? Environment.SpecialFolder.LocalApplicationData
                : Environment.SpecialFolder.ApplicationData,
            Environment.SpecialFolderOption.DoNotVerify),
        "Ovanti");

    /// <summary>The tools' own profile, which keeps their test battles out of the player's campaign.</summary>
    public static string ToolsRoot => Path.Combine(DefaultRoot, "tools");

    public string Root { get; }

    public string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    /// <summary>Opens the profile's preferences, whose troubles go to the world's log.</summary>
    public FilePreferences OpenPreferences(World world) => new(PathOf("prefs.json"), message =>
    {
        // A world that is closing takes no further step, and its last save matters most.
        if (world.IsDisposed)
        {
            world.Log.Warning(message);
        }
        else
        {
            world.Post(() => world.Log.Warning(message));
        }
    });

    public void Dispose() => _lock.Dispose();
}
