namespace Ovanti.Data;

public sealed partial class EventQuestsGroup
{
    /// <summary>Starts the track afresh, without points or pass. Saving is left to the caller.</summary>
    public void CreateQuestReward(DateTime date)
    {
        _currentAchieved.Value = 0;
        _todayCollected.Value = 0;
        _finalQuestClaimed.Value = false;
        _battlePassPurchased.Value = false;
        _battlePassQuestIdx.Value = 0;
        _lastYearEvent.Value = date.Year;
        _lastDateEvent.SetValueAt(0, date.Day);
        _lastDateEvent.SetValueAt(1, date.Month);
        _lastDateEvent.SetValueAt(2, date.Year);
        _questClaimStatus.ClearValue();
        _eventQuestData.ClearValue();
        foreach (ChestItemReward row in QuestRewardInfo.Rewards)
        {
            _eventQuestData.AddValue(TrackSlot.From(row).ToText());
        }
    }

    /// <summary>Adds points and saves them, but not the rest of the track.</summary>
    public void Collect(int quantity)
    {
        _todayCollected.Write(() => _todayCollected.AddValue(quantity));
        _currentAchieved.Write(() => _currentAchieved.AddValue(quantity));
    }

    /// <summary>Claims the first slot that is due and returns its reward for the caller to grant, or null.</summary>
    public GameReward? ClaimQuestReward()
    {
        int highest = MaxClaimedIdx;
        int slot = Slots.Skip(_hasFinalQuest ? highest : 0).FirstOrDefault(CanClaim, -1);
        if (slot < 0)
        {
            ClaimFinalQuest();
            return null;
        }

        GameReward? reward = GetPvpQuestReward(slot, toClaim: true);
        Write(() =>
        {
            if (reward is not null)
            {
                int pass = IsSpecialQuest(slot) ? 1 : 0;
                var paid = new TrackSlot(
                    reward.RewardType, pass, IsClaimed: true, reward.RewardId, reward.RewardQuantity);
                _eventQuestData.SetValueAt(slot, paid.ToText());
            }

            _questClaimStatus.SetValueAt(slot, 1);

            // A slot that a late pass has opened behind the player costs no points, nor does one that asks for none: a
            // pass slot that shares its milestone with the slot before leaves the wins toward the next one standing.
            if (slot >= highest && TargetOf(slot) > 0)
            {
                _currentAchieved.Value = 0;
            }
        });

        if (int.IsEvenInteger(slot))
        {
            World.Current.Find<IEconomyAnalytics>()?.QuestCompleted(slot);
        }

        return reward;
    }

    public void OnPurchaseBattlePass() => Write(() =>
    {
        _battlePassPurchased.Value = true;
        _battlePassQuestIdx.Value = MaxClaimedIdx + 1;
    });

    private void ClaimFinalQuest()
    {
        if (IsFinalQuest && HasQuestRewardToClaim)
        {
            Write(() =>
            {
                _finalQuestClaimed.Value = true;
                _currentAchieved.Value = 0;
            });
        }
    }
}
