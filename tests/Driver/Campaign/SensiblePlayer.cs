namespace Ovanti.Driver;

/// <summary>Plays the campaign from a new save with ordinary good sense, and never buys a pack.</summary>
/// <remarks>
/// The content is balanced against this player, so it must be no cleverer than a person: it does not study the
/// enemy, judges a unit by its rarity and level alone, and while all goes well watches a video only to open a
/// mystery chest and to triple the pay of every second win.
/// </remarks>
public sealed partial class SensiblePlayer(int seed) : IDisposable
{
    private const int BattlesPerDay = 20;
    private const int WinsPerVideo = 2;
    private const int MostDefeatsInARow = 30;

    /// <summary>After this many defeats a level is worth a booster, and one more for each further defeat.</summary>
    private const int DefeatsWithoutHelp = 2;

    /// <summary>After this many the player takes a break, and also spins the wheel for videos.</summary>
    private const int DefeatsUntilStuck = 3;

    private static readonly TimeSpan Break = TimeSpan.FromHours(2);

    private readonly RandomSource _luck = new(seed);
    private readonly GameDriver _game = GameDriver.Launch(configure: options => options with { Seed = seed });
    private readonly List<BattleRecord> _battles = [];
    private int _defeatsInARow;

    public IReadOnlyList<BattleRecord> Battles => _battles;

    /// <summary>The level that is to be played next.</summary>
    public int Level => Data.LevelToPlay;

    private GameData Data => _game.Data;

    private bool IsStuck => _defeatsInARow >= DefeatsUntilStuck;

    /// <summary>Plays until a level is reached, or until one on the way has proved hopeless.</summary>
    public void PlayTo(int level)
    {
        while (Level < level && _defeatsInARow < MostDefeatsInARow)
        {
            // A new game opens on its first battle.
            if (_game.IsShowing<MenuHome>())
            {
                Prepare();
                _game.Tap("Fight");
            }

            BattleRecord battle = Fight();
            _battles.Add(battle);
            _defeatsInARow = battle.IsWon ? 0 : _defeatsInARow + 1;
            Leave(battle);
            if (_battles.Count % BattlesPerDay == 0)
            {
                CloseTheGameFor(TimeSpan.FromDays(1));
            }
            else if (IsStuck && _defeatsInARow % DefeatsUntilStuck == 0)
            {
                CloseTheGameFor(Break);
            }
        }
    }

    public void Dispose() => _game.Dispose();

    private void CloseTheGameFor(TimeSpan away) => _game.Reseed(_luck.Range(0, int.MaxValue)).Restart(away);

    private void Prepare()
    {
        OpenMysteryChest();
        MergeOnBoard();
        TakeFreeRewards();
        SpendGems();
        Recruit();
        Muster();
        FormRanks();
    }

    private BattleRecord Fight()
    {
        _game.WaitFor<GamePlayView>();
        (int level, string army) = (Level, ArmyText.Write(Board.Select(AsGroup)));
        SoldierManager field = _game.Tap("Start").World.Get<SoldierManager>();
        int boostersLeft = _defeatsInARow - DefeatsWithoutHelp + 1;
        double seconds = 0;
        for (int steps = 1; field.GameState == BattleState.Run && seconds <= BattleRecord.StallSeconds; steps++)
        {
            _game.Step();
            seconds = (double)steps / Clock.StepsPerSecond;
            if ((boostersLeft > 0 || TutorialView.Instance.IsShown) && ReadyBooster() is { } booster)
            {
                _game.TapAt(booster.CanvasPosition);
                boostersLeft--;
            }
        }

        return new BattleRecord(level, field.GameState == BattleState.Victory, seconds, army);
    }

    private BoosterView? ReadyBooster() =>
        _game.FindAll<BoosterView>().FirstOrDefault(view => view is { IsReady: true, Interactable: true });

    private void Leave(BattleRecord battle)
    {
        if (battle.IsStalled)
        {
            _game.StrikeDown(enemy: false);
        }

        _game.WaitFor<ResultView>();
        if (battle.IsWon && battle.Level % WinsPerVideo == 0)
        {
            _game.Tap("Claim").WatchAd();
        }
        else if (battle.IsWon || _game.Has("Home"))
        {
            _game.Tap(battle.IsWon ? "Continue" : "Home");
        }
        else
        {
            _game.Tap("Retry");
            return;
        }

        _game.WaitFor<MenuHome>();
    }
}
