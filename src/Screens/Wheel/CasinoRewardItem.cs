namespace Ovanti.Screens;

/// <summary>One tile of the wheel.</summary>
public sealed class CasinoRewardItem : Widget
{
    private Image _iconDisplay = null!;
    private Label _rewardDisplay = null!;

    public ChestItemReward? Data
    {
        get;
        set
        {
            field = value;
            _iconDisplay.Sprite = value is null ? null : new Sprite(value.Icon);
            _rewardDisplay.Text = value?.RewardType switch
            {
                RewardType.Gem => $"x{value.RewardQuantity[0]}",
                RewardType.GoldLevel => GameReward.CreateGoldLevel(value.RewardQuantity[0]).QuantityText,
                _ => "",
            };
        }
    }

    protected override void Build()
    {
        _iconDisplay = Add<Image>().Sized(124).At(0, 12);
        _rewardDisplay = this.AddLabel("", Theme.SmallSize).At(0, -62);
    }
}
