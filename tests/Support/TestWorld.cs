namespace Ovanti.Support;

/// <summary>An empty world on simulated time, which fails its test if an error was logged.</summary>
public sealed class TestWorld : IDisposable
{
    /// <summary>A Monday morning, far from midnight.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2030, 3, 4, 9, 0, 0, TimeSpan.Zero);

    private readonly List<string> _errors = [];

    public TestWorld(int seed = 1, SimulatedTime? time = null)
    {
        Time = time ?? new SimulatedTime(DefaultStart);
        World = new World(seed, Time);
        World.Log.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
            {
                _errors.Add(message);
            }
        };
    }

    public World World { get; }

    public SimulatedTime Time { get; }

    /// <summary>Puts a component on a new object that stands in the world.</summary>
    public T Spawn<T>(T component, Vector3 position = default)
        where T : Component
    {
        var sceneObject = new SceneObject(typeof(T).Name);
        sceneObject.Transform.Position = position;
        sceneObject.Add(component);
        World.Scenes.Persistent.Add(sceneObject);
        return component;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            World.Step();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until something holds, and fails if it does not within that many seconds of steps.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (float left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new TimeoutException($"Still waiting after {seconds} s of game time.");
            }

            World.Step();
        }
    }

    /// <summary>Steps until another thread or process has made something hold, with game time stopped.</summary>
    public void AwaitOutside(Func<bool> condition)
    {
        float timeScale = World.Clock.TimeScale;
        World.Clock.TimeScale = 0;
        bool held = SpinWait.SpinUntil(
            () =>
            {
                World.Step();
                return condition();
            },
            TimeSpan.FromMinutes(1));
        World.Clock.TimeScale = timeScale;
        if (!held)
        {
            throw new TimeoutException("Still waiting after a minute.");
        }
    }

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        string[] errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    public void Dispose()
    {
        World.Dispose();
        if (_errors.Count > 0)
        {
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', TakeErrors())}");
        }
    }
}
