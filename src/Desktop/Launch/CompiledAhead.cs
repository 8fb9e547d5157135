using System.Runtime;

namespace Ovanti.Desktop;

/// <summary>
/// Compiles on a spare core, from the start of a run, the code that the last run with the same cache needed, so that
/// neither the start nor a popup's first showing waits for the compiler.
/// </summary>
public static class CompiledAhead
{
    /// <summary>The runtime's own record of the methods that a run compiled; a stale or broken one is ignored.</summary>
    public const string FileName = "code.jitprofile";

    /// <summary>Begins with what the folder holds, and records this run there for the next one.</summary>
    public static void Begin(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception error) when (error is ArgumentException || Disk.IsFailure(error))
        {
            // A cache is no reason to refuse a start; the game only starts a little slower.
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(FileName);
    }
}
