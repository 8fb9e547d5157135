using System.Collections.Immutable;

namespace Ovanti.Data;

/// <summary>The spin wheel: its free and video spins, its run to a certain unit and its two-day event.</summary>
public sealed class CasinoGroup : DataGroup
{
    public const int WheelAdPerDay = 5;

    private const int SpinsBetweenUnits = 6;
    private const int MostCountdownDoublings = 3;

    private readonly TimerTask _eventTimer;
    private readonly IntegerData _adSpinCount;
    private readonly IntegerData _casinoHeroRewardCounter;
    private readonly TimerTask _freeSpinTimer;
    private readonly IntegerData _eventSpinCount;
    private readonly ListIntegerData _milestoneClaimedStatus;
    private readonly IntegerData _freeSpinUsedCount;
    private readonly BoolData _eventPendingReset;

    public CasinoGroup(int id, ChestReward rewardData)
        : base(id)
    {
        CasinoRewardData = rewardData;
        _eventTimer = AddData(TimerTask.CreateTask(0));
        _adSpinCount = AddData(new IntegerData(1, WheelAdPerDay));
        _casinoHeroRewardCounter = AddData(new IntegerData(2, SpinsBetweenUnits));
        _freeSpinTimer = AddData(TimerTask.CreateTask(3));
        _eventSpinCount = AddData(new IntegerData(4));
        _milestoneClaimedStatus = AddData(new ListIntegerData(5));
        _freeSpinUsedCount = AddData(new IntegerData(6));
        _eventPendingReset = AddData(new BoolData(7));
        _freeSpinTimer.TaskFinishListener = (_, _) => Events.Instance.Raise(new EventSpinNoti());
        _eventTimer.TaskFinishListener = (_, _) => EndEvent();
    }

    /// <summary>The wheel's table; row i is tile i.</summary>
    public ChestReward CasinoRewardData { get; }

    /// <summary>The spins in one event that each milestone chest takes.</summary>
    public ImmutableArray<int> MilestoneValues { get; } = [10, 25, 50];

    /// <summary>The spins left before one must give a unit.</summary>
    public int CasinoHeroRewardCounter => _casinoHeroRewardCounter.Value;

    public bool IsCasinoForceHero => CasinoHeroRewardCounter <= 0;

    public long FreeSpinCountdown => Math.Max(0, _freeSpinTimer.RemainSeconds);

    public int TodayVideoRemaining => _adSpinCount.Value;

    /// <summary>Whether the free spin is ready: the wheel gives it even when the day's video spins are spent.</summary>
    public bool HasFreeSpin => FreeSpinCountdown == 0;

    public int EventSpinCount => _eventSpinCount.Value;

    public string EventTimeString => GameUtils.CountdownText(_eventTimer.RemainSeconds);

    public bool HasMilestoneToClaim => Enumerable.Range(0, MilestoneValues.Length).Any(CanClaimMilestone);

    /// <summary>A new event begins only at a launch.</summary>
    public override void PostLoad()
    {
        base.PostLoad();
        if (!_eventTimer.IsRunning || _eventPendingReset.Value)
        {
            ClearEvent();
            _eventTimer.Start(LogicGeneral.CalcCasinoEventTime());
        }
    }

    public bool CheckToShowNotification() => HasFreeSpin || HasMilestoneToClaim;

    public void OnNewDay() => _adSpinCount.Value = WheelAdPerDay;

    /// <summary>Each free spin doubles the wait for the next, up to two hours.</summary>
    public void StartFreeSpinCountdown()
    {
        int doublings = Math.Min(_freeSpinUsedCount.Value, MostCountdownDoublings);
        _freeSpinUsedCount.AddValue(1);
        _freeSpinTimer.Start(Constants.FreeSpinCountdown << doublings);
    }

    /// <summary>Spends one of today's video spins; granting its reward saves the count.</summary>
    public void UseVideoSpin() => _adSpinCount.Value = Math.Max(0, TodayVideoRemaining - 1);

    public void OnSpinReward(RewardType rewardType) => _casinoHeroRewardCounter.Value =
        rewardType == RewardType.Unit ? SpinsBetweenUnits : CasinoHeroRewardCounter - 1;

    public bool IsMilestoneClaimed(int milestone) => _milestoneClaimedStatus.GetValueAt(milestone) != 0;

    /// <summary>The chest of a milestone that is reached and unclaimed, or null. Granting it saves the claim.</summary>
    public GameReward? ClaimMilestoneReward(int milestone)
    {
        if (!CanClaimMilestone(milestone))
        {
            return null;
        }

        _milestoneClaimedStatus.SetValueAt(milestone, 1);
        return GameReward.CreateUnitChest(
            Constants.CasinoMilestoneChestResultRatio, Constants.CasinoMilestoneChestResultRatioLevel);
    }

    private bool CanClaimMilestone(int milestone) =>
        EventSpinCount >= MilestoneValues[milestone] && !IsMilestoneClaimed(milestone);

    // A chest that was earned stays claimable until the next launch.
    private void EndEvent()
    {
        if (HasMilestoneToClaim)
        {
            _eventPendingReset.Value = true;
        }
        else
        {
            ClearEvent();
        }
    }

    private void ClearEvent()
    {
        _eventPendingReset.Value = false;
        _eventSpinCount.Value = 0;
        _milestoneClaimedStatus.ClearValue();
    }
}
