using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Ovanti.Desktop;

/// <summary>A native window with an OpenGL 3.3 context, current on the thread that opened it.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    public const int MinimumWidth = 640;
    public const int MinimumHeight = 360;
    public const int LargestSide = 8192;

    private const string OffscreenDriver = "offscreen";
    private const float DefaultAspect = 16f / 9;
    private const float ShareOfDisplay = 0.8f;

    /// <summary>The longest that frames are held back after a switch, for a windowing system that never says done.</summary>
    private static readonly TimeSpan MostSettling = TimeSpan.FromSeconds(0.5);

    private readonly SDL_GLContextState* _context;
    private (int Width, int Height) _windowedSize;
    private bool _isFullscreen;
    private bool _wantsSwitch;
    private long _switchedAt;

    private GlWindow(int width, int height, SDL_WindowFlags flags)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, Framebuffer.StencilBits);

        Handle = SDL_CreateWindow(Product.Name, width, height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        _context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (_context is null)
        {
            throw Failure("OpenGL 3.3 is not available");
        }

        Gl = GL.GetApi(FindFunction);
        _windowedSize = (width, height);
        _isFullscreen = flags.HasFlag(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
    }

    public SDL_Window* Handle { get; }

    public GL Gl { get; }

    /// <summary>The size of the picture, which on a dense display exceeds the size of the window.</summary>
    public (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    /// <summary>
    /// Whether the window covers the display, without a border, rather than lying on the desktop. While a switch is
    /// on its way this is the state asked for, which the windowing system may still refuse.
    /// </summary>
    public bool IsFullscreen => _isFullscreen != _wantsSwitch;

    /// <summary>
    /// Whether a switch is still on its way: the windowing system may be rebuilding the window, and a frame sent to
    /// it then can wait for ever on a window that is not there yet.
    /// </summary>
    public bool IsSettling => _switchedAt != 0 && Stopwatch.GetElapsedTime(_switchedAt) < MostSettling;

    /// <summary>The size of the window on the desktop, also while it is full screen, in the desktop's units.</summary>
    public (int Width, int Height) WindowedSize
    {
        get
        {
            if (!_isFullscreen)
            {
                int width, height;
                SDL_GetWindowSize(Handle, &width, &height);
                _windowedSize = (width, height);
            }

            return _windowedSize;
        }
    }

    /// <summary>Pixels to one unit of the coordinates in which the pointer is reported.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>
    /// Opens the player's window, hidden until <see cref="Show"/>; by default it suits the display. A size that the
    /// last run left is kept within the display, which may since have changed.
    /// </summary>
    public static GlWindow Open((int Width, int Height)? size, bool isRemembered, bool isFullscreen)
    {
        // The desktop matches the window to the game's entry and icon by this name.
        SDL_SetAppMetadata(Product.Name, Product.Version, Product.Id);
        SDL_SetHint(SDL_HINT_APP_ID, Product.Id);

        // Left to itself the library falls back to drawing nowhere, and the game would run unseen.
        bool isDriverChosen = SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is not null;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || (!isDriverChosen && SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy"))
        {
            string? reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new StartupException(DisplayProblem.OfThisMachine(reason));
        }

        SDL_WindowFlags flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN
            | (isFullscreen ? SDL_WindowFlags.SDL_WINDOW_FULLSCREEN : 0);
        (int width, int height) = size is { } asked && !isRemembered ? asked : FitToDisplay(size);
        var window = new GlWindow(width, height, flags);
        SDL_SetWindowMinimumSize(window.Handle, MinimumWidth, MinimumHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>Opens a context that is never seen; on Linux it needs no display.</summary>
    public static GlWindow OpenOffscreen()
    {
        if (OperatingSystem.IsLinux())
        {
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, OffscreenDriver);
        }

        // Without this the library turns an interrupt into an event that nobody would read.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            ? new GlWindow(1, 1, SDL_WindowFlags.SDL_WINDOW_HIDDEN)
            : throw Failure("Off-screen drawing is not available");
    }

    /// <summary>The address of an OpenGL function, or zero.</summary>
    public static nint FindFunction(string name) =>
        // Some loaders answer every name, and a caller that believed them about EGL would crash.
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    public void Show() => SDL_ShowWindow(Handle);

    public void Present() => SDL_GL_SwapWindow(Handle);

    /// <summary>
    /// Asks to go between the desktop and the whole display, in the display's own mode. The switch is made by
    /// <see cref="SwitchIfAsked"/>, between two frames, and never while the events that it causes are being read.
    /// </summary>
    public void ToggleFullscreen()
    {
        // The window's size on the desktop while it has one.
        _ = WindowedSize;
        _wantsSwitch = !_wantsSwitch;
    }

    /// <summary>
    /// Makes the switch that was asked for, if any. The request returns at once and the windowing system carries
    /// it out in its own time, so nothing here waits on it: its events arrive with the next frames.
    /// </summary>
    public void SwitchIfAsked()
    {
        if (_wantsSwitch)
        {
            _wantsSwitch = false;
            _isFullscreen ^= SDL_SetWindowFullscreen(Handle, !_isFullscreen);
            _switchedAt = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>The windowing system tells how the window now lies, which may not be as it was asked.</summary>
    public void Follow(bool isFullscreen)
    {
        _isFullscreen = isFullscreen;
        Settle();
    }

    /// <summary>The window has its new size, and takes frames again.</summary>
    public void Settle() => _switchedAt = 0;

    /// <summary>Sets the icon from the rows of a square picture: red, green, blue and straight alpha.</summary>
    public void SetIcon(ReadOnlySpan<byte> pixels, int side)
    {
        fixed (byte* first = pixels)
        {
            SDL_Surface* icon = SDL_CreateSurfaceFrom(
                side, side, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)first, side * sizeof(uint));
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>The size given, within what the display can show; with none, a share of the display.</summary>
    private static (int Width, int Height) FitToDisplay((int Width, int Height)? size)
    {
        SDL_Rect free;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &free))
        {
            return size ?? ((int)(MinimumHeight * DefaultAspect), MinimumHeight);
        }

        if (size is (int width, int height))
        {
            return (Math.Clamp(width, MinimumWidth, Math.Max(free.w, MinimumWidth)),
                Math.Clamp(height, MinimumHeight, Math.Max(free.h, MinimumHeight)));
        }

        float fitted = ShareOfDisplay * MathF.Min(free.h, free.w / DefaultAspect);
        return ((int)(fitted * DefaultAspect), (int)fitted);
    }

    private static StartupException Failure(string what)
    {
        string? reason = SDL_GetError();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        return new StartupException($"{what} ({reason}).");
    }
}
