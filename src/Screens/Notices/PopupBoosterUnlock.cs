namespace Ovanti.Screens;

/// <summary>Introduces a booster, of which the player has just been given a few.</summary>
public sealed partial class PopupBoosterUnlock : BasePopup
{
    public void SetData(int booster, int quantity)
    {
        var gift = GameReward.CreateBooster(booster, quantity);
        _iconView.Sprite = gift.Picture;
        _quantityView.Text = $"x{quantity}";
        _messageView.Text = booster switch
        {
            0 => "要求增派部队来增援你的军队",
            1 => "在与医疗包的战斗中治疗你的部队",
            2 => "使用其中一个来清除战场",
            _ => _messageView.Text,
        };
        _splendour.Burst(gift);
    }
}
