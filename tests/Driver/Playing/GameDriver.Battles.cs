namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    private const float BattlePatience = 240;

    /// <summary>Goes to the campaign's next battle without the home screen's help, and waits for the HUD.</summary>
    public GameDriver EnterBattle()
    {
        Events.Instance.Raise(new EventStartNormalGame());
        WaitFor<GamePlayView>();
        return this;
    }

    /// <summary>Taps Fight, has the battle decided, and comes home again.</summary>
    public GameDriver PlayLevel(bool won)
    {
        Tap("Fight").WaitFor<GamePlayView>();
        DecideBattle(won);
        Tap(won ? "Continue" : "Home").WaitFor<MenuHome>();
        return this;
    }

    /// <summary>Goes to a fight with the server's next opponent, without the arena screen's help.</summary>
    public GameDriver EnterArenaFight()
    {
        PvpBattleGroup arena = Data.PvpBattleGroup;
        Data.UserData.CheckToCreateUser(null, null, doSignIn: true, callback: null);
        WaitUntil(() => Data.UserData.IsUserCreated);
        arena.ExecuteGetEvent(force: true);
        WaitUntil(() => arena.HasEvent);
        arena.ExecuteFindOpponent(refreshOpponent: false, useAd: false);
        WaitUntil(() => arena.CurrentBattleInfo is not null);

        Data.PvpLevel = arena.CurrentBattleInfo!.LevelData;
        arena.StartPlayBattle();
        Events.Instance.Raise(new EventStartPvpGame());
        WaitFor<GamePlayView>();
        return this;
    }

    /// <summary>Starts the battle that is on screen, or about to be, and lets it run to its result.</summary>
    public ResultView FightItOut()
    {
        WaitFor<GamePlayView>();
        return Tap("Start").WaitFor<ResultView>(BattlePatience);
    }

    /// <summary>Strikes one army down and waits for the result, for a test to which the fighting is nothing.</summary>
    public ResultView DecideBattle(bool won)
    {
        SoldierManager battle = World.Get<SoldierManager>();
        if (Has("Start"))
        {
            Tap("Start");
        }

        WaitUntil(() =>
        {
            StrikeDown(enemy: won);
            return battle.GameState != BattleState.Run;
        });
        return WaitFor<ResultView>();
    }

    /// <summary>Deals every soldier of one army a mortal blow, which those busy with a skill survive.</summary>
    public void StrikeDown(bool enemy)
    {
        SoldierManager battle = World.Get<SoldierManager>();
        foreach (Soldier soldier in (enemy ? battle.AliveRedSoldiers : battle.AliveBlueSoldiers).ToArray())
        {
            soldier.GetHit(int.MaxValue / 4, DamageType.Melee);
        }
    }
}
