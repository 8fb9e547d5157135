namespace Ovanti.Engine;

/// <summary>A piece of behaviour or data on a <see cref="SceneObject"/>.</summary>
/// <remarks>
/// Life cycle: <see cref="OnCreate"/> once, <see cref="OnEnable"/>, <see cref="OnStart"/> once before its first step,
/// <see cref="OnDisable"/>, <see cref="OnDestroy"/>. To be called every step it implements <see cref="IStepped"/>,
/// <see cref="IPhysicsStepped"/> or <see cref="ILateStepped"/>.
/// </remarks>
public abstract class Component
{
    private SceneObject? _sceneObject;
    private bool _created;

    public SceneObject SceneObject =>
        _sceneObject ?? throw new InvalidOperationException($"{GetType().Name} is not on an object yet.");

    public Transform Transform => SceneObject.Transform;

    public World World => SceneObject.World;

    /// <summary>The component's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled and its object active.</summary>
    public bool IsActive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Routines started under an earlier number have been stopped.</summary>
    internal int RoutineGeneration { get; private set; }

    /// <summary>
    /// Runs a routine up to its first wait now, and on from there for as long as the object stays active.
    /// </summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => World.Routines.Start(steps, this);

    /// <summary>
    /// Makes a routine that waits for <see cref="Routine.Restart"/>, so that a component which runs one again and
    /// again allocates nothing after its first. Each step hands <paramref name="step"/> its number, from 0, and takes
    /// the wait before the next, or null to end.
    /// </summary>
    public Routine KeepRoutine(Func<int, Wait?> step) => new(step, this);

    public void StopAllRoutines() => RoutineGeneration++;

    internal void Attach(SceneObject sceneObject)
    {
        if (_sceneObject is not null)
        {
            throw new InvalidOperationException($"{GetType().Name} is already on {_sceneObject.Name}.");
        }

        _sceneObject = sceneObject;
    }

    internal void Refresh()
    {
        if (_sceneObject is { IsActive: true } && !_created)
        {
            _created = true;
            OnCreate();
        }

        bool active = Enabled && _sceneObject is { IsActive: true };
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        JoinSets(active);
        if (!active)
        {
            OnDisable();
            return;
        }

        if (!HasStarted)
        {
            World.QueueStart(this);
        }

        OnEnable();
    }

    internal void Start()
    {
        if (IsActive && !HasStarted)
        {
            HasStarted = true;
            OnStart();
        }
    }

    internal void Destroy()
    {
        Refresh();
        if (_created)
        {
            OnDestroy();
        }
    }

    /// <summary>Once, when the object first becomes active.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first step, when everything that woke with this component has been created.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Once, and only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private void JoinSets(bool join)
    {
        JoinSet<IStepped>(join);
        JoinSet<IPhysicsStepped>(join);
        JoinSet<ILateStepped>(join);
        JoinSet<IFocusAware>(join);
    }

    private void JoinSet<T>(bool join)
        where T : class
    {
        if (this is not T member)
        {
            return;
        }

        if (join)
        {
            World.Active<T>().Add(member);
        }
        else
        {
            World.Active<T>().Remove(member);
        }
    }
}
