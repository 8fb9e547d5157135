namespace Ovanti.Screens;

/// <summary>A subscriber's daily gift. Closing it in any way collects it.</summary>
public sealed partial class PopupDailyVipPack : BasePopup
{
    internal static GameReward Gems => GameReward.CreateGem(Constants.DailyVipPackReward[2]);

    private static GameReward Gold => GameReward.CreateGoldLevel(Constants.DailyVipPackReward[3]);

    protected override void OnShow()
    {
        _gemReward.SetAmount(Gems.RealQuantity);
        _goldReward.SetAmount(Gold.RealQuantity);
    }

    protected override void OnHide()
    {
        // Marked first, so that the save which grants the gift also says that it was taken.
        GameData.Instance.Info.AcquireDailyVipPack.Value = true;
        Collect(Gems, _gemReward);
        Collect(Gold, _goldReward);
    }

    private static void Collect(GameReward reward, Widget card)
    {
        reward.Acquire();
        RewardFx.Instance.ShowRewardFx(reward, card.CanvasPosition);
    }
}
