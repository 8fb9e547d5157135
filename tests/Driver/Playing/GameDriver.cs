using System.Runtime.CompilerServices;

namespace Ovanti.Driver;

/// <summary>Plays the whole game without a window, on a temporary profile, with only a pointer and keys.</summary>
/// <remarks>An error in the game's log fails the step in which it is written.</remarks>
public sealed partial class GameDriver : IDisposable
{
    private const float Patience = 30;

    private readonly TempFolder _profile = new();
    private readonly List<string> _errors = [];
    private readonly List<Uri> _openedLinks = [];
    private GameOptions _options;

    /// <summary>Starts the game and stops at its splash scene.</summary>
    /// <param name="prepare">Edits a new player's state, which is then saved and started from.</param>
    /// <param name="configure">Changes the options of every run.</param>
    public GameDriver(Action<GameData>? prepare = null, Func<GameOptions, GameOptions>? configure = null)
    {
        var options = new GameOptions(_profile.Root, Seed: 1, Time) { Log = OnLog, OpenBrowser = OpenBrowser };
        _options = configure?.Invoke(options) ?? options;
        World = GameWorld.Create(_options);
        if (prepare is not null)
        {
            prepare(Data);
            Relaunch();
        }
    }

    /// <summary>The present run. A restart replaces it.</summary>
    public World World { get; private set; }

    /// <summary>The wall clock, which goes on from one run to the next.</summary>
    public SimulatedTime Time { get; } = new(TestWorld.DefaultStart);

    public GameData Data => World.Get<GameData>();

    public UserInterface Ui => World.Get<UserInterface>();

    public string ProfileRoot => _options.ProfileRoot;

    /// <summary>The web pages that the game has asked for, and that a browser has shown.</summary>
    public IReadOnlyList<Uri> OpenedLinks => _openedLinks;

    /// <summary>True when nothing is loading, arriving or leaving, so that the player may act.</summary>
    public bool IsIdle =>
        World.Scenes.Find(SceneNames.Splash) is null && Ui.FrontSheet?.Enclosing<LoadingView>() is null
        && !Ui.IsInTransition;

    /// <summary>Starts the game and waits until it can be played.</summary>
    public static GameDriver Launch(
        Action<GameData>? prepare = null, Func<GameOptions, GameOptions>? configure = null) =>
        new GameDriver(prepare, configure).WaitUntilIdle();

    /// <summary>Closes the game in order, lets time pass, starts it again and waits until it can be played.</summary>
    public GameDriver Restart(TimeSpan away = default)
    {
        Relaunch(away);
        return WaitUntilIdle();
    }

    /// <summary>Closes the game in order, lets time pass and starts it again, as far as its splash scene.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        World.Dispose();
        Time.Advance(away);
        World = GameWorld.Create(_options);
    }

    /// <summary>Gives the runs after this one other luck; without it, each run draws what the last one did.</summary>
    public GameDriver Reseed(int seed)
    {
        _options = _options with { Seed = seed };
        return this;
    }

    /// <summary>Leaves the window in the background while time passes, as a player who comes back later does.</summary>
    public GameDriver ComeBackAfter(TimeSpan away)
    {
        World.SetFocus(false);
        Time.Advance(away);
        World.SetFocus(true);
        return Wait(2);
    }

    /// <summary>Runs after each step, as a window would draw after it.</summary>
    public Action? AfterStep { get; set; }

    public GameDriver Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
        {
            World.Step();
            ThrowIfErrorLogged();
            AfterStep?.Invoke();
        }

        return this;
    }

    public GameDriver Wait(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Does what a part of the game would, such as opening a popup, and lets time pass.</summary>
    public GameDriver After(Action action, float seconds = 0)
    {
        action();
        return Wait(seconds);
    }

    public GameDriver WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "") =>
        StepUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public GameDriver WaitUntilIdle() => WaitUntil(() => IsIdle);

    /// <summary>Waits until a view or popup is shown, at rest and not behind the loading overlay.</summary>
    public T WaitFor<T>(float seconds = Patience)
        where T : Sheet
    {
        WaitUntil(() => IsShowing<T>() && IsIdle, seconds, typeof(T).Name);
        return Ui.ShownSheets.OfType<T>().Last();
    }

    public void Dispose()
    {
        World.Dispose();
        _profile.Dispose();
        ThrowIfErrorLogged();
    }

    private bool StepUntil(Func<bool> condition, float seconds)
    {
        for (float left = seconds * Clock.StepsPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    private bool OpenBrowser(Uri page)
    {
        _openedLinks.Add(page);
        return true;
    }

    private void OnLog(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            _errors.Add(message);
        }
    }

    private void ThrowIfErrorLogged()
    {
        if (_errors.Count > 0)
        {
            string errors = string.Join('\n', _errors);
            _errors.Clear();
            throw new DriverException($"The game logged an error: {errors}");
        }
    }

    private DriverException Failure(string message) =>
        new($"{message} On screen: {string.Join(", ", Ui.ShownSheets.Select(sheet => sheet.Name))}.");
}
