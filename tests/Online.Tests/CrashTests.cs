/*
 * Checks that changes to the account, the backup and the arena are saved as they happen, so that a
 * restart finds them. Changes holds each case as a name, an action and a reading, and the theory
 * compares the readings before the action, after it and after Crash. Two more tests cover the
 * opponent held during a restart and the contents of the backup upload.
 */
namespace Ovanti.Online.Tests;

public sealed class CrashTests : ArenaTest
{
    private const string PayingClaim = "{'code':'0','result':{'claimed':'1','rank':'9','reward':{'gem':'300'}}}";

    /// <summary>
    /// The readings go through static properties that look up GameData.Instance on each use, so
    /// after Crash they read the reloaded data and not the old objects.
    /// </summary>
    public static readonly SavedChanges<CrashTests> Changes = new()
    {
        { "account lost", test => test.LoseAccount(), _ => Data.UserData.AccountId },
        { "account status", _ => Data.UserData.AccountStatus = 3, _ => Data.UserData.AccountStatus },
        { "first warning", _ => Data.UserData.ShowFirstWarning(), _ => Data.UserData.IsShownFirstWarning },
        { "claimed", _ => Arena.IsRewardClaimed = true, _ => Arena.IsRewardClaimed },
        { "best rank", _ => Arena.RecordBestRank(3), _ => Arena.BestSeasonRank },
        { "ticket", _ => Arena.UseTicket(), _ => Arena.TotalTickets },
        { "mission", _ => Season.MissionIndex = 2, _ => Season.MissionIndex },
        { "backup record", _ => ((BackUpData)Data.BackUpNode!).Record = 4, _ => Data.BackUpRecord.Value },
        { "opponent", test => test.FindOpponent(), _ => Arena.LastOpponentId },
        { "fight", _ => Arena.EndPlayBattle(GameState.Victory), _ => (Arena.LastOpponentId, Arena.TodayWinCount) },
        { "battle pass", _ => Arena.OnPurchaseBattlePass(), _ => Arena.EventQuestsGroup.IsBattlePassPurchased },
        { "new day", _ => Data.OnNewDay(), _ => (Arena.TotalTickets, Arena.LastOpponentId) },
        { "progress", _ => Season.EndPlayBattle(5), _ => (Season.CurrentProgressValue, Reached) },
        { "progress taken over", _ => Season.SyncProgress(3, 2), _ => (Season.CurrentProgressValue, BossLevel) },
        { "season reward", test => test.Hear(SeasonReply(endIn: 0)), _ => (Arena.LastSeasonRank, HasSeasonReward) },
    };

    /// <summary>
    /// Made into text when read, so that a later change to the list cannot alter the earlier
    /// reading.
    /// </summary>
    private static string Reached => string.Join(',', Season.MilestoneRewardStatus);

    private static int BossLevel => Season.ArenaBossLevel;

    private static bool HasSeasonReward => Arena.HasLastSeasonReward;

    [Theory]
    [MemberData(nameof(Changes))]
    public void EachChangeThatSavesOutlivesACrash(string change)
    {
        Replies[QConfig.ApiPvpClaimReward] = PayingClaim;
        // Otherwise Hear would already bring the opponent and the row's own search would change
        // nothing. FindOpponent puts the reply back.
        if (change == "opponent")
        {
            Replies[QConfig.ApiPvpFindOpponent] = null;
        }

        Hear(SeasonReply());
        // Uses a ticket and begins a battle, so that the fight row has one to end and the new day
        // row has a ticket to give back.
        Arena.UseTicket();
        Arena.StartPlayBattle();

        (object? before, object? changed, object? reloaded) = Changes.Run(change, this, () => Crash());

        // Keeps a row from passing when its action changed nothing.
        Assert.NotEqual(before, changed);
        Assert.Equal(changed, reloaded);
    }

    [Fact]
    public void AnOpponentHeldWhenTheGameIsKilledIsAskedForAgainNotReplaced()
    {
        Hear(SeasonReply());

        Crash(serverUp: true);
        Hear(SeasonReply());

        // The third number is the id of the opponent already held: 0 at first, then 5 after the
        // restart.
        Assert.Equal(["42-7-0-0", "42-7-5-0"], Sent(QConfig.ApiPvpFindOpponent));
    }

    [Fact]
    public void TheBackupUploadsWhatThePlayerBoughtWithTheNextCount()
    {
        Data.Info.PurchasedUnits.AddValue(IDs.UnitDog);
        var backup = (BackUpData)Data.BackUpNode!;
        backup.Record = 2;

        var uploaded = new BackUpData(null);
        uploaded.LoadFrom(backup.GetUploadData());

        Assert.Equal([IDs.UnitDog], uploaded.PurchasedUnits);
        Assert.Equal(2, uploaded.Record);
    }

    private void LoseAccount()
    {
        // Creation goes down first, or the id -1 would lead to a new account at once and hide the
        // loss.
        Replies[QConfig.ApiCreateAccount] = null;
        Replies[QConfig.ApiUpdateAccount] = "{'code':'0','result':{'accountId':'-1'}}";
        Data.UserData.SendAccountInfo();
        Settle();
    }

    private void FindOpponent()
    {
        Replies[QConfig.ApiPvpFindOpponent] = Opponent();
        Arena.ExecuteFindOpponent(refreshOpponent: false, useAd: false);
        Settle();
    }
}
