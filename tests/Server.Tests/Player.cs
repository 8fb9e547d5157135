namespace Ovanti.Server.Tests;

/// <summary>The game's own client, in a world of its own, that has reached the arena.</summary>
internal sealed class Player : IDisposable
{
    private readonly TestWorld _test;
    private readonly SimulatedTime? _serverTime;

    /// <param name="time">The server's time, if it is simulated; else the server keeps the wall clock's.</param>
    public Player(string name, HttpService http, SimulatedTime? time = null)
    {
        _serverTime = time;
        _test = new TestWorld(time: time).WithCore(http: http).WithData(online: new OnlineGroups());
        Data.LevelToPlay = 26;
        Data.UserData.CheckToCreateUser($"id of {name}", name, doSignIn: false, callback: null);
        Await(() => Data.UserData.IsUserCreated);
    }

    public GameData Data
    {
        get
        {
            _test.World.MakeCurrent();
            return GameData.Instance;
        }
    }

    public PvpBattleGroup Arena => Data.PvpBattleGroup;

    /// <summary>Asks for the season, and waits for the opponent and the top ranks that follow it.</summary>
    public void EnterArena()
    {
        Arena.ExecuteGetEvent(force: true);
        Await(() => Arena is { IsFetchingEvent: false, CurrentBattleInfo: not null, TopRank: not null });
    }

    /// <summary>Wins against the held opponent and waits until the server has acknowledged it.</summary>
    public void Win()
    {
        long expected = Arena.UserScore + Arena.CurrentBattleInfo!.Data.AtkWinValue;
        Assert.True(Arena.UseTicket());
        Arena.StartPlayBattle();
        if (_serverTime is null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds));
        }
        else
        {
            _serverTime.Advance(TimeSpan.FromSeconds(FightLimits.ShortestFightSeconds));
        }

        Arena.EndPlayBattle(GameState.Victory);
        Await(() => Arena.UserScore == expected && Arena.CurrentBattleInfo is not null);
    }

    public void Await(Func<bool> condition) => _test.AwaitOutside(condition);

    public void Run(float seconds) => _test.Run(seconds);

    public void Dispose() => _test.Dispose();
}
