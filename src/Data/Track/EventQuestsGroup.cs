namespace Ovanti.Data;

/// <summary>A track of rewards, each reached by points since the claim before; some need the battle pass.</summary>
public sealed partial class EventQuestsGroup : DataGroup
{
    private const int TargetPastTheEnd = 5;

    private readonly bool _hasFinalQuest;
    private readonly IntegerData _currentAchieved;
    private readonly ListIntegerData _questClaimStatus;
    private readonly ListStringData _eventQuestData;
    private readonly IntegerData _lastYearEvent;
    private readonly BoolData _battlePassPurchased;
    private readonly IntegerData _battlePassQuestIdx;
    private readonly BoolData _finalQuestClaimed;
    private readonly ListIntegerData _lastDateEvent;

    public EventQuestsGroup(int id, ChestReward questRewardInfo, bool hasFinalQuest)
        : base(id)
    {
        QuestRewardInfo = questRewardInfo;
        _hasFinalQuest = hasFinalQuest;
        _currentAchieved = AddData(new IntegerData(3));
        _questClaimStatus = AddData(new ListIntegerData(4));
        _eventQuestData = AddData(new ListStringData(5));
        _lastYearEvent = AddData(new IntegerData(6));
        _battlePassPurchased = AddData(new BoolData(7));
        _battlePassQuestIdx = AddData(new IntegerData(8));
        _todayCollected = AddData(new IntegerData(9));
        _finalQuestClaimed = AddData(new BoolData(10));
        _reviveCountToday = AddData(new IntegerData(11));
        _tripleCoinCountToday = AddData(new IntegerData(12));
        _lastDateEvent = AddData(new ListIntegerData(13));
    }

    /// <summary>The table that the slots are built from.</summary>
    public ChestReward QuestRewardInfo { get; }

    /// <summary>The points collected since the last claim.</summary>
    public int CurrentAchieved => _currentAchieved.Value;

    public int TotalQuests => _eventQuestData.Count;

    public bool HasRunningQuest => TotalQuests > 0;

    public bool HasSpecialQuest => Slots.Any(IsSpecialQuest);

    public bool IsBattlePassPurchased => _battlePassPurchased.Value;

    /// <summary>The first slot after the last one claimed when the pass was bought.</summary>
    public int BattlePassQuestIdxStart => _battlePassQuestIdx.Value;

    /// <summary>The year in which the track was built.</summary>
    public int LastYearEvent => _lastYearEvent.Value;

    /// <summary>The highest slot that counts as claimed, or -1.</summary>
    public int MaxClaimedIdx => Slots.LastOrDefault(IsQuestClaim, -1);

    /// <summary>The points that the next slot takes.</summary>
    public int CurrentTarget => TargetOf(MaxClaimedIdx + 1);

    /// <summary>The points that the last claimed slot took.</summary>
    public int LastTarget => TargetOf(Math.Max(0, MaxClaimedIdx));

    /// <summary>Whether only the final reward is left, on a track that has one for holders of the pass.</summary>
    public bool IsFinalQuest => _hasFinalQuest && IsBattlePassPurchased && IsQuestClaim(TotalQuests - 1);

    /// <summary>Whether the last slot that needs no pass is claimed.</summary>
    public bool IsFinishAll => IsQuestClaim(Slots.LastOrDefault(slot => !IsSpecialQuest(slot), -1));

    public bool HasQuestRewardToClaim => Slots.Skip(MaxClaimedIdx).Any(CanClaim)
        || (IsFinalQuest && !_finalQuestClaimed.Value && IsQuestMilestoneReached(TotalQuests));

    private IEnumerable<int> Slots => Enumerable.Range(0, TotalQuests);

    /// <summary>Whether a slot needs the battle pass.</summary>
    public bool IsSpecialQuest(int slot) => ReadSlot(slot) is { Pass: not 0 };

    /// <summary>Whether a slot has really been paid out.</summary>
    public bool IsQuestPaid(int slot) => _questClaimStatus.GetValueAt(slot) > 0;

    /// <summary>Whether the track has passed a slot: without the pass it steps over those that need it.</summary>
    public bool IsQuestClaim(int slot) => IsBattlePassPurchased || !IsSpecialQuest(slot)
        ? IsQuestPaid(slot)
        : slot == 0 || IsQuestPaid(slot - 1) || IsSpecialQuest(slot - 1);

    public bool IsQuestMilestoneReached(int slot) =>
        (slot == 0 || IsQuestClaim(slot - 1)) && CurrentAchieved >= CurrentTarget;

    public bool IsClaimedAll(bool includeBattlePass) => IsBattlePassPurchased || includeBattlePass
        ? IsQuestPaid(TotalQuests - 1) && (!_hasFinalQuest || _finalQuestClaimed.Value)
        : IsQuestClaim(TotalQuests - 2);

    /// <summary>A slot's reward; a booster is drawn only for a claim. Null for a slot that cannot be read.</summary>
    public GameReward? GetPvpQuestReward(int slot, bool toClaim) => ReadSlot(slot)?.ToReward(toClaim);

    private bool CanClaim(int slot) => !IsQuestClaim(slot) && IsQuestMilestoneReached(slot);

    private TrackSlot? ReadSlot(int slot) => TrackSlot.FromText(_eventQuestData.GetValueAt(slot));

    private int TargetOf(int slot) => QuestRewardInfo.Rewards.ElementAtOrDefault(slot)?.Quest ?? TargetPastTheEnd;
}
