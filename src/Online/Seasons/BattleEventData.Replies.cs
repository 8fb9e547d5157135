/*
 * Builds the season and claim requests and turns the replies into season state. TakeSeason starts
 * a running season, drops an absent one, and sends a claim for one that has ended. The claim's
 * saved status goes out with each claim request, so it has to be set before the request is sent.
 * Once a claim finishes, the season is asked for again.
 */
using static Ovanti.Online.GameBattleEventRewardCheckResult;

namespace Ovanti.Online;

public sealed partial class BattleEventData
{
    private const int LastSurvivalMission = 11;

    /// <summary>
    /// The Arena's third value follows the best mission won: -1 sends 1, 3 sends 5, and 10 would
    /// give 12 but is held at 11.
    /// </summary>
    internal string GetFetchEventInfo(int accountId) => _eventManager.GameId == BattleEventKind.Arena
        ? RequestText.Of(accountId, Math.Max(0, EventId), Math.Clamp(MaxMissionIndexWin + 2, 1, LastSurvivalMission))
        : RequestText.Of(accountId, Math.Max(0, EventId));

    internal string GetFetchCheckRewardInfo(int accountId) =>
        RequestText.Of(accountId, EventId, _finalRewardClaimedStatus.Value);

    /// <summary>Takes in a season reply. False when there was none to read, which drops the season.</summary>
    internal bool HandleGetEventResult(string? text)
    {
        EventWaiting = 0;
        if (ServerReply.Parse<GameBattleEvent>(text) is not { } reply)
        {
            DropSeason();
            return false;
        }

        // A refusal leaves the held season and its timers untouched, yet the method returns true
        // because a reply was read.
        if (reply.IsSuccess)
        {
            HasNewVersion = reply.VerCode > QNative.VersionCode;
            TakeSeason(reply.Result);
        }

        return true;
    }

    internal bool HandlePostScoreResult(string? text)
    {
        if (ServerReply.Parse<GameBattleEventPostScore>(text) is not { IsSuccess: true } reply)
        {
            return false;
        }

        CurrentUserScore = reply.Result.ScoreValue;
        CurrentUserRank = reply.Result.RankValue;
        return true;
    }

    /// <summary>A claim takes two rounds: the server hands the reward over, and is then told that it arrived.</summary>
    internal void HandleCheckRewardResult(string? text)
    {
        // An unreadable reply is null and matches no case, so the status and the season's id stay
        // as they were.
        switch (ServerReply.Parse<GameBattleEventRewardCheck>(text))
        {
            case { IsSuccess: false }:
                FinishClaim(keepEventId: false);
                break;
            case { Result: { ClaimedValue: RewardAcquired } result }:
                TakeReward(result);
                break;
            case { Result: { ClaimedValue: RewardConfirm } result }:
                _eventManager.RecordLastSeasonRank(result.RankValue);
                FinishClaim(_eventManager is { GameId: not BattleEventKind.Pvp, HasLastSeasonReward: true });
                break;
        }
    }

    private void DropSeason()
    {
        // The saved id stays, so if the same season comes back it is not taken for a new one and
        // its progress survives.
        Data = null;
        StopEvent();
    }

    private void TakeSeason(GameBattleEventResult season)
    {
        if (season.EventId <= 0)
        {
            EventWaiting = season.StartIn;
            DropSeason();
            return;
        }

        bool isNew = season.EventId != EventId;
        if (isNew)
        {
            _playCount.Value = 0;
            _currentProgress.Value = 0;
            _milestoneRewardClaimStatus.ClearValue();
            _finalRewardClaimedStatus.Value = RewardNotReady;
            _eventManager.TopRank = null;
        }

        // EventId still holds the earlier id during this call; StartEvent changes it afterwards,
        // and only for a running season.
        _eventManager.TakeEventData(season, isNew);
        if (season.EndIn > 0)
        {
            StartEvent(season.EventId, season.StartIn, season.EndIn);
        }
        else
        {
            StopEvent();
            EventWaiting = TimeSpan.SecondsPerDay;
            _eventManager.ExecuteCheckReward();
        }
    }

    private void TakeReward(GameBattleEventRewardCheckResult result) => Write(() =>
    {
        _eventManager.RecordLastSeasonRank(result.RankValue);
        RewardSet rewards = result.Reward.ToRewardSet();
        if (rewards.HasReward)
        {
            _eventManager.SaveLastSeasonReward(rewards, EventId);
        }

        // Order matters here: the request reads both this status and EventId, so the status is set
        // before sending and the id is cleared only after.
        _finalRewardClaimedStatus.Value = RewardAcquired;
        _eventManager.ExecuteCheckReward();
        if (!rewards.HasReward || _eventManager.GameId == BattleEventKind.Pvp)
        {
            ClearCurrentEventId();
        }
    });

    private void FinishClaim(bool keepEventId)
    {
        _finalRewardClaimedStatus.Value = RewardConfirm;
        if (!keepEventId)
        {
            ClearCurrentEventId();
        }

        // Forced, so that the throttle cannot hold it back. If the id was cleared above, the
        // request carries 0 as the season.
        _eventManager.ExecuteGetEvent(force: true);
    }
}
