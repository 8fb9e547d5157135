/*
 * Shows a subscriber's daily gems and gold and grants them on the way out. OnShow puts the amounts
 * on the cards; the dialog's close action and the COLLECT button both lead to Hide, and OnHide
 * marks the gift as taken and collects both rewards.
 */
namespace Ovanti.Screens;

/// <summary>A subscriber's daily gift. Closing it in any way collects it.</summary>
public sealed class PopupDailyVipPack : BasePopup
{
    private GoodsCard _gemReward = null!;
    private GoodsCard _goldReward = null!;

    /// <summary>
    /// Makes a new reward at each read, so the amount shown and the one granted come from the same
    /// constant.
    /// </summary>
    internal static GameReward Gems => GameReward.CreateGem(Constants.DailyVipPackReward[2]);

    internal static GameReward Gold => GameReward.CreateGoldLevel(Constants.DailyVipPackReward[3]);

    protected override void OnShow()
    {
        _gemReward.SetAmount(Gems.RealQuantity);
        _goldReward.SetAmount(Gold.RealQuantity);
    }

    /// <summary>
    /// Does not test whether the gift was taken already; GameUI.ShowDailyVipPack checks that before
    /// it opens the popup.
    /// </summary>
    protected override void OnHide()
    {
        // Marked first, so that the save which grants the gift also says that it was taken.
        GameData.Instance.Info.AcquireDailyVipPack.Value = true;
        Collect(Gems, _gemReward);
        Collect(Gold, _goldReward);
    }

    /// <summary>
    /// Grants the reward, then plays its effect from the card's place on the canvas.
    /// </summary>
    private static void Collect(GameReward reward, Widget card)
    {
        reward.Acquire();
        RewardFx.Instance.ShowRewardFx(reward, card.CanvasPosition);
    }

    protected override void BuildContent()
    {
        Dialog dialog = Content.AddDialog("DAILY VIP GIFT", 1300, 760, Hide);
        dialog.Ribbon.Tone = Tone.Gold;
        dialog.AddRays(600, Theme.GoldText).At(-330, -20);
        dialog.AddImage("offer_vip", 560, 438).At(-330, -20).Bobbing();

        Stack row = dialog.AddPlate(600, 400).At(290, 60).AddRow(spacing: 24).Scaled(1.12f);
        _gemReward = GoodsCard.Add(row, "Gems", Tone.Purple, "i_gempack2");
        _goldReward = GoodsCard.Add(row, "Gold", Tone.Blue, "i_coin4");
        dialog.AddButton("Collect", Tone.Green, "icon_check", "COLLECT", Hide).Sized(480, 132).At(290, -254);
    }
}
