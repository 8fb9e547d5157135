namespace Ovanti.Core;

/// <summary>The framework's host: it owns the clocks, the timers and the link cipher, and runs the requests.</summary>
/// <remarks>The world must hold <see cref="Settings"/>, an <see cref="HttpService"/> and a device.</remarks>
public sealed class QGame : Component, IStepped, IFocusAware
{
    private readonly List<IUpdateHandler> _updateHandlers = [];
    private readonly EventDispatcher _eventDispatcher = new();
    private bool _initialized;

    /// <summary>The world's host, made on an object that outlives every scene if there is none yet.</summary>
    public static QGame Instance =>
        World.Current.Find<QGame>() ?? World.Current.Scenes.FindComponent<QGame>()?.SetUp() ?? Create();

    public IEncryption LinkEncryption { get; private set; } = null!;

    public TimeManager TimeManager { get; private set; } = null!;

    public TimerTaskManager TimerTaskManager { get; private set; } = null!;

    public static void AddListener<T>(Action<T> listener)
        where T : FrameworkEvent => Instance._eventDispatcher.AddListener(listener);

    public static void RemoveListener<T>(Action<T> listener)
        where T : FrameworkEvent => World.Current.Find<QGame>()?._eventDispatcher.RemoveListener(listener);

    public static void RaiseEvent(FrameworkEvent raised) => Instance._eventDispatcher.Raise(raised);

    /// <summary>Makes this the world's host. The first call builds its services and asks for the server time.</summary>
    public QGame SetUp()
    {
        World.Provide(this);
        if (!_initialized)
        {
            _initialized = true;
            LinkEncryption = new GameEncryption(World.Get<Settings>().LinkKey);
            TimeManager = new TimeManager(this);
            TimerTaskManager = new TimerTaskManager(TimeManager);
        }

        return this;
    }

    public void RegisterUpdateHandler(IUpdateHandler handler) => _updateHandlers.Add(handler);

    public void UnregisterUpdateHandler(IUpdateHandler handler) => _updateHandlers.Remove(handler);

    public void OnStep(float deltaTime)
    {
        TimerTaskManager.Update(Clock.StepSeconds);

        // From the end, and never past it, so that a handler may unregister others as well as itself.
        for (int i = _updateHandlers.Count - 1; i >= 0; i = Math.Min(i, _updateHandlers.Count) - 1)
        {
            _updateHandlers[i].OnManagedUpdated(Clock.StepSeconds);
        }
    }

    public void OnFocusChanged(bool hasFocus) => TimeManager.OnApplicationFocus(hasFocus);

    protected override void OnEnable() => SetUp();

    protected override void OnDestroy() => _eventDispatcher.ClearAll();

    private static QGame Create()
    {
        QGame host = new SceneObject(nameof(QGame)).Add<QGame>();
        World.Current.Scenes.Persistent.Add(host.SceneObject);
        return host;
    }
}
