/*
 * Draws a reward either in a rarity frame or as a bare icon, with stars for units and an amount
 * for money. SetReward decides which parts are visible, and Arrange then sizes the text and stars
 * to the tile, reading the frame's visibility and the reward's level.
 */
namespace Ovanti.Screens;

/// <summary>The tile that draws one reward: a square, 184 across until it is sized.</summary>
public sealed class RewardViewer : Widget
{
    private const float NaturalSide = 184;
    private const float StarsThatFit = 5;

    private RarityTile _frameHub = null!;
    private Image _commonRewardIconView = null!;
    private IconLabel _quantityHub = null!;
    private UnitStarView _unitStarView = null!;

    /// <summary>Whether anything but a unit is drawn as a bare icon, without the frame.</summary>
    public bool HasCommonIcon { get; set; }

    /// <summary>
    /// Null until the first SetReward; Arrange allows for that by counting no stars.
    /// </summary>
    public GameReward? Reward { get; private set; }

    public void SetReward(GameReward reward)
    {
        Reward = reward;
        // Units keep their frame even when bare icons are asked for, and exactly one of the two
        // pictures is visible.
        _commonRewardIconView.Visible = HasCommonIcon && !reward.IsUnit;
        _frameHub.Visible = !_commonRewardIconView.Visible;
        _frameHub.SetRarity(reward.Rarity);
        _frameHub.IconView.Sprite = _commonRewardIconView.Sprite = reward.Picture;
        _unitStarView.SetStar(reward.IsUnit ? reward.UnitLevel : 0);
        // Only gold and gems show their amount; other rewards get the text, but it stays hidden.
        _quantityHub.Visible = reward.PaidIn is not null;
        _quantityHub.Icon.Sprite = reward.PaidIn?.Icon();
        _quantityHub.Label.Text = reward.QuantityText;
    }

    protected override void Build()
    {
        this.Sized(NaturalSide);
        _frameHub = Add<RarityTile>().Filling();
        _commonRewardIconView = Add<Image>().Filling().Hidden();
        _quantityHub = this.AddIconLabel(Currency.Gold.Icon(), "", Theme.BodySize).Hidden();
        _unitStarView = Add<UnitStarView>().At(Anchor.Bottom, 0, 8);
    }

    protected override void Arrange()
    {
        float side = Size.X;
        // The text grows with the tile: a side of 184 gives 37 and one of 340 gives 68, unless the
        // smallest font size is larger.
        float fontSize = MathF.Max(Label.SmallestFontSize, MathF.Round(side / 5));
        _quantityHub.Label.FontSize = fontSize;
        _quantityHub.Label.MaxWidth = MathF.Max(side, NaturalSide);
        _quantityHub.Icon.Sized(fontSize).Visible = !_frameHub.Visible;
        // Under a frame the amount is shifted by 0.8 of its font size; a bare icon has it right at
        // the bottom anchor, with the currency's icon beside it.
        _quantityHub.At(Anchor.Bottom, 0, _frameHub.Visible ? fontSize * 0.8f : 0).ArrangeTree();
        // Up to five stars keep the tile's own scale; beyond that they shrink to fit, so ten on a
        // 184 tile are drawn at half size.
        _unitStarView.Scale = side / NaturalSide * StarsThatFit / MathF.Max(StarsThatFit, Reward?.UnitLevel ?? 0);
    }
}
