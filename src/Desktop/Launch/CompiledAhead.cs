using System.Runtime;

namespace Ovanti.Desktop;

/// <summary>
/// Compiles on a spare core, from the start of a run, the code that the profile's last run needed, so that neither
/// the start nor a popup's first showing waits for the compiler.
/// </summary>
public static class CompiledAhead
{
    /// <summary>The runtime's own record of the methods that a run compiled; a stale or broken one is ignored.</summary>
    public const string FileName = "code.jitprofile";

    /// <summary>Begins with what the profile's folder holds, and records this run there for the next one.</summary>
    public static void Begin(string profileRoot)
    {
        try
        {
            Directory.CreateDirectory(profileRoot);
        }
        catch (Exception error) when (error is ArgumentException || Disk.IsFailure(error))
        {
            // Opening the profile names the fault a moment later; the game only starts a little slower.
            return;
        }

        ProfileOptimization.SetProfileRoot(profileRoot);
        ProfileOptimization.StartProfile(FileName);
    }
}
