namespace Ovanti.Engine;

/// <summary>
/// One run of the game: its scenes, clock, random sources and services, advanced one fixed step at a time.
/// </summary>
public sealed partial class World : IDisposable
{
    [ThreadStatic]
    private static World? _current;

    /// <summary>Makes an empty world, which becomes the calling thread's current one.</summary>
    /// <param name="seed">The same seed and input repeat a run exactly.</param>
    /// <param name="calendar">The wall clock; a <see cref="SimulatedTime"/> moves with the world's steps.</param>
    public World(int seed, TimeProvider calendar)
    {
        MakeCurrent();
        Calendar = calendar;
        Random = new RandomSource(seed);
        CosmeticRandom = new RandomSource(~seed);
        Audio = new AudioMixer(seed);
        Scheduler = new Scheduler(Clock);
        Routines = new RoutineRunner(Clock);
        Scenes = new SceneDirector();
    }

    public static World Current => _current ?? throw new InvalidOperationException("This thread has no world.");

    public Clock Clock { get; } = new();

    /// <summary>The date, the time zone and the machine's uptime. Safe to read from any thread.</summary>
    public TimeProvider Calendar { get; }

    /// <summary>For draws that decide what happens.</summary>
    public RandomSource Random { get; }

    /// <summary>
    /// For draws that only change how things look, sound or are masked, and so never disturb a battle.
    /// </summary>
    public RandomSource CosmeticRandom { get; }

    public SceneDirector Scenes { get; }

    public Scheduler Scheduler { get; }

    public PhysicsSpace Physics { get; } = new();

    public AudioMixer Audio { get; }

    public MessageHub Messages { get; } = new();

    public Input Input { get; } = new();

    public Viewport Viewport { get; } = new();

    public Log Log { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set once the game has asked to end; whoever steps the world then disposes of it.</summary>
    public bool IsQuitting { get; private set; }

    public bool IsDisposed { get; private set; }

    /// <summary>Raised at an orderly close, while every scene still stands.</summary>
    public event Action? Closing;

    internal RoutineRunner Routines { get; }

    internal Crowd Crowd { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Points the calling thread at this world, for a thread that takes turns with several.</summary>
    public void MakeCurrent() => _current = this;

    /// <summary>Pauses or resumes the app, telling every active <see cref="IFocusAware"/> component.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        MakeCurrent();
        HasFocus = hasFocus;
        if (!hasFocus)
        {
            // The release of a held button goes to whichever window has the focus by then.
            Input.ReleasePointer();
        }

        foreach (IFocusAware listener in Active<IFocusAware>())
        {
            listener.OnFocusChanged(hasFocus);
        }
    }

    public void Quit() => IsQuitting = true;

    /// <summary>
    /// Ends the app in order: <see cref="Closing"/>, the scenes, then the services, last provided first.
    /// </summary>
    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        MakeCurrent();
        IsDisposed = true;
        Closing?.Invoke();
        Scenes.UnloadAll();
        DisposeServices();
    }
}
