/*
 * Prepares an account and an opponent for arena tests, with Hear to fetch a season and Fight to
 * play one battle. The constructor sets no season reply, so Hear comes before Fight.
 */
namespace Ovanti.Online.Tests;

/// <summary>A player with an account, whose server has a season and an opponent to offer.</summary>
public abstract class ArenaTest : OnlineTest
{
    protected ArenaTest()
    {
        CreateAccount();
        Replies[QConfig.ApiPvpFindOpponent] = Opponent();
    }

    protected static PvpBattleGroup Arena => Data.PvpBattleGroup;

    protected static BattleEventData Season => Arena.BattleEventData;

    /// <summary>
    /// With three dollar signs only triple braces are filled in, and the JSON keeps its single
    /// ones. Numbers come both quoted and bare, and some milestones have no reward.
    /// </summary>
    protected static string SeasonReply(int id = 7, int startIn = 0, int endIn = 90_000) => $$$"""
        {'code':'0','ver_code':1,'result':{'pvp_id':'{{{id}}}','rank':'7','score':'300',
         'start_in':{{{startIn}}},'end_in':{{{endIn}}},
         'milestone_rewards':[{'milestone':'2','reward':{'gem':'5'}},{'milestone':'9'}],
         'rewards':[{'milestone':'1'},{'milestone':'10','reward':{'gem':'50'}},{'milestone':'50'}]}}
        """;

    protected static string Opponent(string army = "1,2,17|2,3,12", string version = "1") => $$$"""
        {'code':'0','ver_code':'{{{version}}}','result':{
         'victory_point':{'atk_win':'12','atk_lost':'7','def_win':'8','def_lost':'9'},
         'opponent':{'id':'5','name':'Bob','score':'310','rank':'6','data':'{{{army}}}'} }}
        """;

    /// <summary>
    /// Null stands for a server that is down.
    /// </summary>
    internal void Hear(string? seasonReply)
    {
        Replies[QConfig.ApiPvpGetEvent] = seasonReply;
        Arena.ExecuteGetEvent(force: true);
        Settle();
    }

    /// <summary>
    /// One call costs one ticket, then settles the post and the next search.
    /// </summary>
    protected void Fight(GameState outcome)
    {
        Arena.UseTicket();
        Arena.StartPlayBattle();
        Arena.EndPlayBattle(outcome);
        Settle();
    }
}
