namespace Ovanti.Online.Tests;

public sealed class CrashTests : ArenaTest
{
    [Theory]
    [InlineData("account status", "status 3, warned no, claimed no, best 0, 20 tickets, mission 0, record 0")]
    [InlineData("first warning", "status -1, warned yes, claimed no, best 0, 20 tickets, mission 0, record 0")]
    [InlineData("claimed", "status -1, warned no, claimed yes, best 0, 20 tickets, mission 0, record 0")]
    [InlineData("best rank", "status -1, warned no, claimed no, best 3, 20 tickets, mission 0, record 0")]
    [InlineData("ticket", "status -1, warned no, claimed no, best 0, 19 tickets, mission 0, record 0")]
    [InlineData("mission", "status -1, warned no, claimed no, best 0, 20 tickets, mission 2, record 0")]
    [InlineData("backup record", "status -1, warned no, claimed no, best 0, 20 tickets, mission 0, record 4")]
    public void EachValueThatSavesAtOnceOutlivesACrash(string change, string after)
    {
        Hear(SeasonReply());
        Action act = change switch
        {
            "account status" => () => Data.UserData.AccountStatus = 3,
            "first warning" => Data.UserData.ShowFirstWarning,
            "claimed" => () => Arena.IsRewardClaimed = true,
            "best rank" => () => Arena.RecordBestRank(3),
            "ticket" => () => Arena.UseTicket(),
            "mission" => () => Season.MissionIndex = 2,
            _ => () => ((BackUpData)Data.BackUpNode!).Record = 4,
        };

        act();
        Crash();

        UserData account = Data.UserData;
        Assert.Equal(
            after,
            $"status {account.AccountStatus}, warned {YesOrNo(account.IsShownFirstWarning)}, "
            + $"claimed {YesOrNo(Arena.IsRewardClaimed)}, best {Arena.BestSeasonRank}, {Arena.TotalTickets} tickets, "
            + $"mission {Season.MissionIndex}, record {Data.BackUpRecord.Value}");

        static string YesOrNo(bool value) => value ? "yes" : "no";
    }
}
