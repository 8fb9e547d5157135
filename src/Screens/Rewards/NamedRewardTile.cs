namespace Ovanti.Screens;

/// <summary>A reward's tile with its name under it, where the picture alone would not say what it is.</summary>
internal sealed class NamedRewardTile : Widget
{
    private const float Side = 340;
    private const float NameGap = 68;

    private Label _nameView = null!;

    public RewardViewer Tile { get; private set; } = null!;

    public void SetReward(GameReward reward)
    {
        Tile.SetReward(reward);
        _nameView.Text = reward.Name ?? "";
        _nameView.Visible = _nameView.Text.Length > 0;
    }

    protected override void Build()
    {
        this.Sized(Side);
        Tile = Add<RewardViewer>().Filling();
        Tile.HasCommonIcon = true;
        _nameView = this.AddLabel("", Theme.HeadingSize).NoWiderThan(Side + 120).At(Anchor.Bottom, 0, -NameGap);
    }
}
