namespace Ovanti.Driver;

public sealed partial class GameDriver
{
    /// <summary>Goes from the home screen to the arena, and gives its lists time to arrive.</summary>
    public GameDriver OpenArena()
    {
        ClosePopups().Tap("Arena").WaitFor<ArenaView>();
        return Wait(1.5f);
    }

    /// <summary>Goes from the arena's first tab to the opponent, and waits out any search.</summary>
    public GameDriver MeetOpponent() => Tap("Challenge").WaitUntil(() => Has("StartFight")).WaitUntilIdle();

    /// <summary>Fights the opponent on screen, has the fight decided, and comes home again.</summary>
    public GameDriver FightOpponent(bool won)
    {
        Tap("StartFight").WaitFor<GamePlayView>();
        DecideBattle(won);
        Tap(won ? "Continue" : "Home").WaitFor<MenuHome>();
        return ClosePopups();
    }

    /// <summary>Uses up the running season's tickets, as if this many more fights had been paid with gold.</summary>
    public GameDriver SpendTickets(int goldFights = 0)
    {
        PvpBattleGroup arena = Data.PvpBattleGroup;
        for (int left = arena.TotalTickets; left > 0; left--)
        {
            arena.UseTicket();
        }

        arena.TodayExtraPlayCount = goldFights;
        return this;
    }

    /// <summary>Puts something else in the server's place for the rest of this run.</summary>
    public GameDriver ServeWith(Func<string, string, HttpReply> answer)
    {
        World.Provide(new HttpService(new InProcessHandler(answer, inline: true)));
        return this;
    }
}
