namespace Ovanti.Online;

/// <summary>The player's latest fights, as attacker and as defender.</summary>
public sealed class PvpBattleLogResult
{
    public IReadOnlyList<PvpBattleLogInfo> Logs
    {
        get;
        init => field = [.. value?.OfType<PvpBattleLogInfo>() ?? []];
    } = [];
}
