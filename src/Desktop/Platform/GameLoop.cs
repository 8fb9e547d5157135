using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ovanti.Desktop;

/// <summary>Runs a world in real time in a window, with sound, until it quits.</summary>
internal sealed class GameLoop : IDisposable
{
    // Before the renderer and the sound device open, which takes a while on a busy machine.
    private readonly PosixSignalRegistration _interrupt =
        PosixSignalRegistration.Create(PosixSignal.SIGINT, CloseInOrder);

    private readonly PosixSignalRegistration _terminate =
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, CloseInOrder);

    private readonly StepPacer _pacer = new();
    private readonly GlWindow _window;
    private readonly World _world;
    private readonly EventPump _events;
    private readonly Compositor _compositor;
    private readonly Speaker _speaker;
    private Framebuffer _screen;
    private long _lastTick;
    private Action? _shown;

    /// <param name="shown">Called once the first frame is on the screen.</param>
    public GameLoop(GlWindow window, World world, Action? shown = null)
    {
        _shown = shown;
        _window = window;
        _world = world;
        _events = new EventPump(window, world);
        _screen = Framebuffer.OfWindow(window.Gl, world.Viewport.Width, world.Viewport.Height);
        _compositor = new Compositor(window.Gl, spreadsWork: true);
        _speaker = new Speaker(world.Audio, world.Log);
        world.Provide(_compositor.Photographer);
    }

    public void Run()
    {
        _window.Show();
        while (!_world.IsQuitting)
        {
            Play();
            Rest();
        }
    }

    public void Dispose()
    {
        _world.Withdraw(_compositor.Photographer);
        _speaker.Dispose();
        _compositor.Dispose();
        _screen.Dispose();
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private static void CloseInOrder(PosixSignalContext signal)
    {
        signal.Cancel = true;
        EventPump.RequestClose();
    }

    private void Play()
    {
        _speaker.SetPlaying(true);
        _lastTick = Stopwatch.GetTimestamp();
        while (_world is { HasFocus: true, IsQuitting: false })
        {
            Tick();
            _events.Pump();
        }
    }

    private void Tick()
    {
        long now = Stopwatch.GetTimestamp();
        int steps = _pacer.Advance(Stopwatch.GetElapsedTime(_lastTick, now));
        _lastTick = now;
        if (steps == 0)
        {
            Thread.Sleep(_pacer.UntilNextStep);
            return;
        }

        FitToWindow();
        for (; steps > 0 && !_world.IsQuitting; steps--)
        {
            _world.Step();
        }

        Draw();
    }

    /// <summary>
    /// While the app is paused nothing steps or sounds, and the window is drawn only if it must be. At first it is
    /// drawn for a moment longer, with whatever the lost focus opened, until its pictures have all come in.
    /// </summary>
    private void Rest()
    {
        _speaker.SetPlaying(false);
        RestingFrame.Settle(_world);
        long since = Stopwatch.GetTimestamp();
        while (_world is { HasFocus: false, IsQuitting: false })
        {
            bool isFinishing = Stopwatch.GetElapsedTime(since) < RestingFrame.FinishingTime;
            if (_events.NeedsRedraw || isFinishing)
            {
                FitToWindow();
                Draw();
            }

            EventPump.Wait(isFinishing ? RestingFrame.FinishingPace : RestingFrame.Patience);
            _events.Pump();
        }
    }

    private void FitToWindow()
    {
        (int width, int height) = _window.PixelSize;
        _world.Viewport.Resize(width, height);
        if (!_screen.HasSize(width, height))
        {
            _screen.Dispose();
            _screen = Framebuffer.OfWindow(_window.Gl, width, height);
        }
    }

    private void Draw()
    {
        if (_window.IsSettling)
        {
            return;
        }

        _events.NeedsRedraw = false;
        _compositor.Draw(_world, _screen);
        _window.Present();
        _shown?.Invoke();
        _shown = null;

        // The window changes its size after the frame that was drawn for the old one has gone out, and the next frame
        // finds the new size.
        _window.SwitchIfAsked();
    }
}
