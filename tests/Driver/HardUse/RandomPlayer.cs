namespace Ovanti.Driver;

/// <summary>Uses the game as hard as a player can, at random but repeatably, and fails when the game breaks.</summary>
public sealed partial class RandomPlayer : IDisposable
{
    private const int StepsBetweenTripsHome = 4000;
    private const int StepsBetweenAudits = 10;
    private const int RememberedMoves = 25;

    private readonly RandomSource _random;
    private readonly GameDriver _game;
    private readonly Ledger _ledger;
    private readonly Queue<string> _lastMoves = new();
    private readonly SortedSet<string> _sheetsSeen = new(StringComparer.Ordinal);
    private readonly int _seed;

    public RandomPlayer(int seed, Action<GameData>? save)
    {
        _seed = seed;
        _random = new RandomSource(seed);
        _game = new GameDriver(save, options => options with { Seed = seed });
        _ledger = new Ledger(_game);
    }

    /// <summary>Saves from the first launch to the looped levels, by name.</summary>
    public static IReadOnlyDictionary<string, Action<GameData>?> Stages { get; } =
        new Dictionary<string, Action<GameData>?>
        {
            ["new"] = null,
            ["recruit"] = Saves.AtLevel(3),
            ["poor"] = Saves.WithFullBoard(9) + Saves.WithMoney(gold: 0, gems: 0),
            ["veteran"] = Saves.Veteran + Saves.WithBoosters(3, 3, 3),
            ["rich"] = Saves.WithFullBoard(78) + Saves.WithMoney(gold: 2_000_000, gems: 50_000)
                + Saves.WithUnits([.. Enumerable.Range(0, SlotManager.MaxStore - 2).Select(i => (1 + (i % 7), 2))]),
            ["offers"] = Saves.WithMustHave + Saves.WithWarCrate + Saves.WithBundleOffered
                + Saves.WithMoney(gold: 30_000, gems: 400),
            ["looped"] = Saves.WithFullBoard(203) + Saves.WithMoney(gold: 90_000, gems: 900),
        };

    /// <summary>The steps taken so far, over all restarts.</summary>
    public long Steps { get; private set; }

    /// <summary>The names of the views and popups that have been on screen.</summary>
    public IReadOnlySet<string> SheetsSeen => _sheetsSeen;

    /// <summary>Plays for at least this many steps, and proves now and then that there is a way home.</summary>
    /// <exception cref="DriverException">The game broke; the message has the seed and the last moves.</exception>
    public void Play(long steps)
    {
        try
        {
            while (Steps < steps)
            {
                long nextTrip = Math.Min(steps, Steps + StepsBetweenTripsHome);
                while (Steps < nextTrip)
                {
                    MakeMove();
                }

                GoHome();
            }
        }
        catch (Exception fault)
        {
            throw new DriverException(
                $"Seed {_seed}, step {Steps}, after:\n  {string.Join("\n  ", _lastMoves)}\n{fault}");
        }
    }

    public void Dispose() => _game.Dispose();

    private void Pass(int steps)
    {
        for (int i = 0; i < steps; i++)
        {
            _game.Step();
            if (++Steps % StepsBetweenAudits == 0 || i == 0)
            {
                _ledger.Audit();
            }
        }
    }

    private void Note(string move)
    {
        string[] shown = [.. _game.Ui.ShownSheets.Select(sheet => sheet.GetType().Name)];
        _sheetsSeen.UnionWith(shown);
        _lastMoves.Enqueue($"{Steps}: {move} on [{string.Join(", ", shown)}]");
        if (_lastMoves.Count > RememberedMoves)
        {
            _lastMoves.Dequeue();
        }
    }
}
