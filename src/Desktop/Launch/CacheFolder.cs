using System.Security.Cryptography;
using System.Text;

namespace Ovanti.Desktop;

/// <summary>
/// The machine's folder for files that the game can make again. They stay out of the save, which may roam between
/// machines or be backed up.
/// </summary>
internal static class CacheFolder
{
    private const int KeyBytes = 8;

    public static string Root => UserFolder.Of("Cache", "Caches", "XDG_CACHE_HOME", ".cache");

    /// <summary>The folder of one profile's caches, so that games on two profiles keep theirs apart.</summary>
    public static string Of(string profileRoot)
    {
        string whole = Path.IsPathRooted(profileRoot)
            ? profileRoot
            : Path.Join(Environment.CurrentDirectory, profileRoot);
        byte[] digest = SHA256.HashData(Encoding.UTF8.GetBytes(Path.TrimEndingDirectorySeparator(whole)));
        return Path.Combine(Root, Convert.ToHexStringLower(digest.AsSpan(0, KeyBytes)));
    }
}
