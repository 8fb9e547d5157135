namespace Ovanti.Online;

public sealed partial class PvpBattleGroup
{
    /// <summary>How many fights a day may be paid with gold once the tickets are spent.</summary>
    public const int MaxExtraFightsADay = 10;

    private const int DoublePriceFrom = 5;
    private const int FourfoldPriceFrom = 8;

    private const int PostedLoss = 1;
    private const int PostedDraw = 2;
    private const int PostedWin = 3;

    /// <summary>Hears of the end of every search, with the opponent or with null.</summary>
    public Action<BattleInfo?>? OnFindOpponentResult { get; set; }

    public Action? OnCooldownFinished { get; set; }

    /// <summary>The opponent of the next fight, or of the one under way.</summary>
    public BattleInfo? CurrentBattleInfo { get; private set; }

    public bool IsSearchingForOpponent => _findOpponentTask.IsLoading;

    /// <summary>The account of the opponent held, which the next search asks for again; 0 for none.</summary>
    public int LastOpponentId => _lastOpponentId.Value;

    public bool CanRefreshOpponent => !_refreshCooldown.IsRunning;

    public long RefreshRemainSeconds => _refreshCooldown.RemainSeconds;

    /// <summary>The price of a fight without a ticket, which rises with the season's count of such fights.</summary>
    public int PlayGoldCost => LogicGeneral.CalcLevelReward(GameData.Instance.LevelToPlay)
        * _extraPlayCount.Value switch
        {
            >= FourfoldPriceFrom => 4,
            >= DoublePriceFrom => 2,
            _ => 1,
        };

    /// <summary>Drops the opponent and asks for another, or without a refresh for the last one again.</summary>
    public void ExecuteFindOpponent(bool refreshOpponent, bool useAd)
    {
        if (Account.IsUserCreated)
        {
            CurrentBattleInfo = null;
            _findOpponentTask.SendData(SeasonRequest(refreshOpponent ? 0 : _lastOpponentId.Value, useAd ? 1 : 0));
        }
    }

    /// <summary>Called once the fight's ticket or gold has been taken.</summary>
    public override void StartPlayBattle()
    {
        OnBattleLogFetched = null;
        base.StartPlayBattle();
        if (TotalTickets <= 0)
        {
            _extraPlayCount.AddValue(1);
        }
    }

    /// <summary>Counts and posts the outcome, and searches again. With no opponent held nothing is posted.</summary>
    public override void EndPlayBattle(GameState gameState)
    {
        Write(() => CountFight(gameState));
        ExecuteFindOpponent(refreshOpponent: true, useAd: false);
    }

    private void CountFight(GameState gameState)
    {
        base.EndPlayBattle(gameState);
        if (BattleEventData.EnemiesKilled > 0)
        {
            BattleEventData.EndPlayBattle(BattleEventData.EnemiesKilled);
        }

        if (gameState == GameState.Victory)
        {
            _todayWinCount.AddValue(1);
            EventQuestsGroup.Collect(1);
        }

        if (CurrentBattleInfo is { Data: var stakes } opponent)
        {
            (int outcome, int ownPoints, int opponentPoints) = gameState switch
            {
                GameState.Victory => (PostedWin, stakes.AtkWinValue, stakes.DefLostValue),
                GameState.Draw => (PostedDraw, stakes.AtkLostValue, stakes.DefWinValue),
                _ => (PostedLoss, stakes.AtkLostValue, stakes.DefWinValue),
            };
            PostScore(opponent.Id, outcome, ownPoints, opponentPoints);
        }

        _lastOpponentId.Value = 0;
        CurrentBattleInfo = null;
    }

    private void HandleFindOpponentResult(string? text)
    {
        if (ServerReply.Parse<GameBattleEventFindOpponentResult>(text) is
            { IsSuccess: true, VerCodeValue: >= 0, Result.Opponent.IdValue: > 0 } reply
            && reply.VerCodeValue <= QNative.VersionCode)
        {
            CurrentBattleInfo = new BattleInfo(reply.Result);
            _lastOpponentId.Value = CurrentBattleInfo.Id;
        }

        OnFindOpponentResult?.Invoke(CurrentBattleInfo);
    }
}
