namespace Ovanti.Driver;

/// <summary>Plays the campaign from a new save with ordinary good sense, and never buys a pack.</summary>
/// <remarks>
/// The content is balanced against this player, so it must be no cleverer than a person: it does not study the
/// enemy, judges a unit by its rarity and level alone, and watches a video only to open a mystery chest and to
/// triple the pay of every second win.
/// </remarks>
public sealed partial class SensiblePlayer(int seed) : IDisposable
{
    private const int BattlesPerDay = 20;
    private const int WinsPerVideo = 2;
    private const int MostDefeatsInARow = 30;

    private readonly GameDriver _game = GameDriver.Launch(configure: options => options with { Seed = seed });
    private readonly List<BattleRecord> _battles = [];
    private int _defeatsInARow;

    public IReadOnlyList<BattleRecord> Battles => _battles;

    /// <summary>The level that is to be played next.</summary>
    public int Level => Data.LevelToPlay;

    private GameData Data => _game.Data;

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
                _game.ComeBackAfter(TimeSpan.FromDays(1));
            }
        }
    }

    public void Dispose() => _game.Dispose();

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
        double seconds = 0;
        for (int steps = 1; field.GameState == BattleState.Run && seconds <= BattleRecord.StallSeconds; steps++)
        {
            _game.Step();
            seconds = (double)steps / Clock.StepsPerSecond;
            if (steps % Clock.StepsPerSecond == 0)
            {
                CallForHelp();
            }
        }

        return new BattleRecord(level, field.GameState == BattleState.Victory, seconds, army);
    }

    /// <summary>Boosters are for the lesson that asks for one, and for a level that has been lost twice.</summary>
    private void CallForHelp()
    {
        if ((TutorialView.Instance.IsShown || _defeatsInARow > 1)
            && _game.FindAll<BoosterView>().FirstOrDefault(view => view is { IsReady: true, Interactable: true })
                is { } booster)
        {
            _game.TapAt(booster.CanvasPosition);
        }
    }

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
