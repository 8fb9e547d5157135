/*
 * Shows one popup in two situations, for a first purchase or a first subscription: as a promise
 * that leads to the shop, or as a claim that grants the unit. SetData stores the mode and unit id,
 * and the State property picks the matching bonus state from them. OnClickButton reads State again
 * when pressed, so SetData must come first.
 */
namespace Ovanti.Screens;

/// <summary>Promises the unit that comes with a first purchase or subscription, or hands it over.</summary>
public sealed partial class PopupFirstPurchaseReward : BasePopup
{
    private Mode _currentMode;
    private int _rewardUnitId;

    public enum Mode
    {
        FirstPurchase,
        VipReward,
    }

    private static InfoGroup Info => GameData.Instance.Info;

    private bool IsVip => _currentMode == Mode.VipReward;

    private BonusState State => IsVip ? Info.FirstVipPurchaseRewardState : Info.FirstPurchaseRewardState;

    public void SetData(Mode mode, int unitId)
    {
        (_currentMode, _rewardUnitId) = (mode, unitId);
        var unit = GameReward.CreateUnit(unitId, 1);
        string? rarity = AssetCollection.FormatRarityTextColor(unit.Rarity, AssetCollection.RarityName(unit.Rarity));
        bool isEarned = State > BonusState.None;
        CreateUnitView.Instance.CreateUnit(unitId);
        _splendour.Burst(unit);
        _headerView.Text = IsVip ? "首次订阅奖金" : "首次购买奖金";
        _nameView.Text = LogicGeneral.GetCard(unitId)?.Name ?? "";
        _messageView.Text = (isEarned, IsVip) switch
        {
            (true, false) => "第一次购买的奖励，立即申请",
            (true, true) => "奖励您的首次订阅，立即申请",
            (false, false) => $"第一次购买就可以得到这个{rarity}!",
            (false, true) => $"立即订阅以获取此信息{rarity} 免费!",
        };
        (_button.Caption, _button.Icon) = isEarned ? ("CLAIM", "icon_check") : ("商店", "icon_shop");
        _btnClose.Visible = !isEarned;
        // Back is blocked together with the close button, so an earned reward is left through the
        // main button, whose handler unblocks it.
        GameUI.SetBackBtnEnable(!isEarned);
    }

    private void OnClickButton()
    {
        GameUI.SetBackBtnEnable(true);
        Hide();
        if (State != BonusState.Earned)
        {
            ShopView.GoTo(IsVip ? ShopView.ShopTabVip : ShopView.ShopTabGem);
            return;
        }

        // The state moves to Claimed before the unit is granted, so another click no longer finds
        // Earned and goes to the shop instead.
        if (IsVip)
        {
            Info.FirstVipPurchaseRewardState = BonusState.Claimed;
        }
        else
        {
            Info.FirstPurchaseRewardState = BonusState.Claimed;
        }

        GameReward.CreateUnit(_rewardUnitId, 1).Acquire();
    }
}
