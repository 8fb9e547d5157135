namespace Ovanti.Online;

public abstract partial class BHBattleEvent : IUpdateHandler
{
    private readonly FetchTask _checkRewardTask;
    private string? _result;
    private bool _resultFetched;

    /// <summary>Hears of the end of every claim for the season's reward, even a failed one.</summary>
    public Action? OnRewardStatusUpdate { get; set; }

    /// <summary>The wait before a held reply is handled. It runs down while the client is ticked.</summary>
    public float SecondsDelayForResultHandle { get; set; }

    public void ExecuteCheckReward() =>
        _checkRewardTask.SendData(BattleEventData.GetFetchCheckRewardInfo(Account.AccountId));

    /// <summary>Takes the reply to a claim, and holds it for as long as a wait is on.</summary>
    public void HandleClaimRewardResult(string? text)
    {
        _result = text;
        _resultFetched = true;
        OnManagedUpdated(0);
    }

    public void OnManagedUpdated(float secondsElapsed)
    {
        SecondsDelayForResultHandle = Math.Max(0, SecondsDelayForResultHandle - secondsElapsed);
        if (_resultFetched && SecondsDelayForResultHandle == 0)
        {
            _resultFetched = false;
            HandleCheckRewardResult(_result);
        }
    }

    private void HandleCheckRewardResult(string? text)
    {
        BattleEventData.HandleCheckRewardResult(text);
        OnRewardStatusUpdate?.Invoke();
    }
}
