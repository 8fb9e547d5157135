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

    /// <summary>Keeps the amount readable: on the lower half of the wheel it is turned the other way up.</summary>
    /// <param name="degrees">The tile's turn on the screen, from 0 to 360 counter-clockwise from the top.</param>
    public void KeepUpright(float degrees) => _rewardDisplay.Angle = degrees is > 90 and < 270 ? 180 : 0;

    protected override void Build()
    {
        _iconDisplay = Add<Image>().Sized(124).At(0, 12);
        _rewardDisplay = this.AddLabel("", Theme.SmallSize).At(0, -62);
    }
}
