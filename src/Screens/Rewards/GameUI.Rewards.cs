namespace Ovanti.Screens;

public static partial class GameUI
{
    /// <summary>Grants rewards and lists them.</summary>
    public static PopupReward ShowPopupRewardSimple(params IReadOnlyList<GameReward> rewards) =>
        ShowPopUp<PopupReward>().SetReward(rewards);

    /// <summary>Grants and shows one reward, opening it first if it is a chest.</summary>
    public static void ShowPopupReward(GameReward reward)
    {
        ManagerAudio.Sound(SoundData.Key.RewardClaim);
        if (reward.IsChest)
        {
            ShowPopupChestReward(reward);
        }
        else
        {
            ShowPopupRewardSimple(reward);
        }
    }
}
