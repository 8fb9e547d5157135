/*
 * Turns an exception into one sentence that tells a player what happened and, where possible, what
 * to do. Of first strips the wrappers with Unwrap, then chooses by type. A library that failed to
 * load goes to OfLibrary, which asks Glibc whether the system's C library is too old before it
 * suggests unpacking again.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>What a failure that the game did not expect means to a player, in a sentence.</summary>
internal static partial class FailureSentence
{
    /// <summary>The oldest C library that the native libraries which ship with the game were built for.</summary>
    public static readonly Version LeastGlibc = new(2, 34);

    /// <summary>
    /// The order matters: the missing file and folder exceptions are kinds of IOException, so they
    /// must be matched before it, and the last arm takes whatever is left.
    /// </summary>
    public static string Of(Exception failure) => Unwrap(failure) switch
    {
        FileNotFoundException { FileName: { } file } => $"The file {Shown(file)} is missing: unpack the game again.",
        FileNotFoundException missing => $"A file of the game is missing: unpack the game again ({missing.Message}).",
        DirectoryNotFoundException missing =>
            $"A folder of the game is missing: unpack the game again ({missing.Message}).",
        DllNotFoundException library => OfLibrary(library),
        BadImageFormatException => "A file of the game is damaged or made for another kind of computer: unpack the "
            + "download for this one again.",
        UnauthorizedAccessException denied => $"The game may not open one of its files ({denied.Message}).",
        IOException disk => $"A file could not be read or written ({disk.Message}).",
        OutOfMemoryException => "The computer ran out of memory.",
        Exception other => $"Something went wrong inside the game ({other.GetType().Name}: {other.Message}).",
    };

    /// <summary>The C library that this Linux has, if it is the usual one.</summary>
    public static Version? Glibc()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            // A null pointer becomes a null string, which fails to parse and so also gives null.
            return Version.TryParse(Marshal.PtrToStringUTF8(GlibcVersion()), out Version? version) ? version : null;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, lacks this function.
            return null;
        }
    }

    /// <summary>
    /// Repeats through nested wrappers until it meets another type or a wrapper with nothing
    /// inside. Of an AggregateException only the first inner failure is followed.
    /// </summary>
    private static Exception Unwrap(Exception failure) => failure is TypeInitializationException
        or TargetInvocationException or AggregateException && failure.InnerException is { } inner
        ? Unwrap(inner)
        : failure;

    private static string OfLibrary(DllNotFoundException library)
    {
        // Takes the text after the first quote or colon: "Unable to load shared library 'abc' or
        // one of its dependencies" gives abc. With neither mark there is a single piece, and the
        // general words stand in.
        string name = library.Message.Split(['\'', ':'], StringSplitOptions.RemoveEmptyEntries) is [_, var quoted, ..]
            ? quoted.Trim()
            : "one of the game's libraries";
        // Versions compare number by number, so 2.4 is older than 2.34. An unknown version is null
        // and leads to the second sentence.
        return Glibc() is { } version && version < LeastGlibc
            ? $"This system's C library is glibc {version}, and the game needs glibc {LeastGlibc} or later, "
                + "which came with Debian 12, Ubuntu 22.04 and Fedora 35."
            : $"The library {name} could not be loaded: unpack the game again, or install what the system lacks.";
    }

    /// <summary>A path within the game's folder is shown from there.</summary>
    private static string Shown(string file) =>
        Path.GetRelativePath(AppContext.BaseDirectory, file) is { } relative && !relative.StartsWith("..",
            StringComparison.Ordinal) && !Path.IsPathRooted(relative)
            ? relative
            : file;

    /// <summary>
    /// Returns a bare pointer because the C library owns the text; marshalling it as a string would
    /// try to free it.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "gnu_get_libc_version")]
    private static partial nint GlibcVersion();
}
