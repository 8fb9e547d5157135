/*
 * Counts the day's points, free revives and free triple coins, and derives from them what is still
 * allowed. The free uses also need the battle pass, while the cap on points per level applies
 * without it. OnNewDay sets all three counts back to zero.
 */
namespace Ovanti.Data;

// What a seasonal track allows in one day.
public sealed partial class EventQuestsGroup
{
    private const int FreeRevivesPerDay = 5;
    private const int FreeTripleCoinsPerDay = 10;
    private const int MostPointsPerLevel = 5;
    private const int PointsPerSlowdown = 25;

    private readonly IntegerData _todayCollected;
    private readonly IntegerData _reviveCountToday;
    private readonly IntegerData _tripleCoinCountToday;

    public int ReviveCountTodayRemain => FreeRevivesPerDay - _reviveCountToday.Value;

    public bool CanFreeRevive => IsBattlePassPurchased && ReviveCountTodayRemain > 0;

    public int TripleCoinCountTodayRemain => FreeTripleCoinsPerDay - _tripleCoinCountToday.Value;

    public bool CanFreeTripleCoin => IsBattlePassPurchased && TripleCoinCountTodayRemain > 0;

    /// <summary>The most points that one level may give; it falls as the day's points mount.</summary>
    public int MaxPerLevel => Math.Max(1, MostPointsPerLevel - (_todayCollected.Value / PointsPerSlowdown));

    public void OnNewDay()
    {
        _todayCollected.Value = 0;
        _reviveCountToday.Value = 0;
        _tripleCoinCountToday.Value = 0;
    }

    /// <summary>
    /// Does not check the allowance itself, so ask CanFreeRevive first.
    /// </summary>
    public void OnFreeRevive() => Write(() => _reviveCountToday.AddValue(1));

    public void OnFreeTripleCoin() => Write(() => _tripleCoinCountToday.AddValue(1));
}
