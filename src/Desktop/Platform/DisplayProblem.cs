using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>Why no window could be opened, told apart from the plain case of a machine with no display.</summary>
internal static class DisplayProblem
{
    /// <summary>The X11 libraries that a window on X11 cannot do without, and the Debian packages that bring them.</summary>
    private static readonly (string Library, string Package)[] X11Libraries =
        [("libX11.so.6", "libx11-6"), ("libXext.so.6", "libxext6")];

    /// <summary>What this machine lacks, from what the windowing library reported.</summary>
    public static string OfThisMachine(string? reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            return $"No window could be opened ({reason}).";
        }

        string? wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        string runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "";
        bool hasWayland = wayland is { Length: > 0 } && Path.Exists(Path.Combine(runtime, wayland));
        // A library that needs one before it in the list fails with it, so the first that fails is the one to name.
        string[] missing =
            [.. X11Libraries.Where(each => !CanLoad(each.Library)).Take(1).Select(each => each.Package)];
        return Describe(Environment.GetEnvironmentVariable("DISPLAY"), hasWayland, missing, reason);
    }

    /// <param name="x11Display">The X11 display named, if any.</param>
    /// <param name="hasWayland">Whether a Wayland display is there to be reached.</param>
    /// <param name="missingPackages">The packages of the X11 libraries that cannot be loaded.</param>
    /// <param name="reason">What the windowing library reported.</param>
    public static string Describe(string? x11Display, bool hasWayland, string[] missingPackages, string? reason)
    {
        if (x11Display is not { Length: > 0 } && !hasWayland)
        {
            return "There is no display to open a window on.";
        }

        if (x11Display is { Length: > 0 } && !hasWayland && missingPackages.Length > 0)
        {
            return $"The display {x11Display} is there, but the system lacks the X11 libraries that a window needs: on "
                + $"Debian or Ubuntu, install {string.Join(" and ", missingPackages)}.";
        }

        return $"No window could be opened on the display {(hasWayland ? "of the Wayland session" : x11Display)} "
            + $"({reason}).";
    }

    private static bool CanLoad(string library)
    {
        if (!NativeLibrary.TryLoad(library, out nint handle))
        {
            return false;
        }

        NativeLibrary.Free(handle);
        return true;
    }
}
