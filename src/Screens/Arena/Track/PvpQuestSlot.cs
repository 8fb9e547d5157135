namespace Ovanti.Screens;

/// <summary>One reward of the quest track. A free slot also carries its milestone's number, on the line.</summary>
public sealed partial class PvpQuestSlot : Widget
{
    /// <summary>The slot's place on the track, from 0.</summary>
    public int Index { get; private set; }

    public bool IsPass { get; private set; }

    /// <summary>Whether a tap claims it.</summary>
    public bool IsReady { get; private set; }

    /// <summary>What is shown. A unit or a booster that is yet to be drawn may turn out otherwise.</summary>
    public GameReward? Reward { get; private set; }

    public void SetData(EventQuestsGroup track, int index, bool isCurrent, bool isReady)
    {
        (Index, IsPass, IsReady) = (index, track.IsSpecialQuest(index), isReady);
        Reward = track.GetPvpQuestReward(index, toClaim: false);
        Button.Name = $"Slot{index}";
        bool isClaimed = track.IsQuestPaid(index);
        _claimedMark.Visible = isClaimed;
        _highlight.Visible = _focusArrow.Visible = isReady;
        _battlePassLock.Visible = IsPass && !track.IsBattlePassPurchased;

        _bubble.Visible = !IsPass;
        _bubble.Sprite = isClaimed || (isCurrent && track.IsQuestMilestoneReached(index)) ? "i_pass_1" : "i_quality_1";
        _slotNumber.Text = $"{(index / EventQuests.SlotsPerMilestone) + 1}";
        ShowReward(isClaimed);
    }

    private void ShowReward(bool isClaimed)
    {
        int laneRarity = IsPass ? IDs.RarityRare : IDs.RarityCommon;
        (Sprite? icon, int rarity) = Reward switch
        {
            { RewardType: RewardType.Gem } => (IsPass ? "i_gem3" : "i_gem2", laneRarity),
            { RewardType: RewardType.GoldLevel } => (IsPass ? "i_coin4" : "i_coin3", laneRarity),
            { RewardType: RewardType.Booster, RewardId: < 0 } => ("i_booster_general", laneRarity),
            { RewardType: RewardType.Unit } when !isClaimed => ("i_unit_general", Reward.Rarity),
            not null => (Reward.Picture, Reward.Rarity),
            null => ((Sprite?)"icon_lock", laneRarity),
        };
        _tile.SetRarity(rarity);
        _tile.IconView.Sprite = icon;
        _tile.Tint = isClaimed ? ClaimedTint : Color.White;
        _holyFx.Visible = rarity >= IDs.RarityEpic;
        _holyFx.Tint = AssetCollection.RarityFrame(rarity);
    }
}
