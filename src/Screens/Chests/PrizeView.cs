namespace Ovanti.Screens;

/// <summary>What came out of a chest: its tile in a blaze of light and, once that has landed, its name.</summary>
public sealed class PrizeView : Widget
{
    /// <summary>The words over whatever a chest gave.</summary>
    internal const string Heading = "你获得:";

    private const float RiseSeconds = 0.45f;

    private static readonly Vector2 TilePosition = new(0, 80);
    private static readonly Vector2 ChestMouth = new(0, -80);

    private Splendour _splendour = null!;
    private Ribbon _headerView = null!;
    private Pill _rarityView = null!;

    public RewardViewer RewardViewer { get; private set; } = null!;

    /// <param name="landed">Runs when the tile has reached its full size.</param>
    public void Present(GameReward prize, Action landed)
    {
        Visible = true;
        _headerView.Visible = _rarityView.Visible = false;
        _splendour.Burst(prize);
        RewardViewer.SetReward(prize);
        RewardViewer.PopIn(RiseSeconds).WithEase(SlowStart).OnComplete(() => Announce(prize)).OnComplete(landed);
        RewardViewer.Position = ChestMouth;
        RewardViewer.TweenPosition(TilePosition, RiseSeconds).WithEase(SlowStart);
    }

    protected override void Build()
    {
        _splendour = Add<Splendour>().At(TilePosition.X, TilePosition.Y);
        RewardViewer = AddGroup().Bobbing(height: 10, period: 2.6f).Add<RewardViewer>().Sized(420);
        RewardViewer.HasCommonIcon = true;
        _headerView = AddGroup().At(0, 400).Scaled(1.15f).AddRibbon(Tone.Gold, "");
        _rarityView = this.AddPill(null, "", 260, 76).At(0, -222);
    }

    protected override void OnDisable() => RewardViewer.StopTweens();

    /// <summary>Leaves the open chest in sight for a moment before the tile covers it.</summary>
    private static float SlowStart(float t) => Ease.OutBack(t * t);

    private void Announce(GameReward prize)
    {
        _headerView.Title.Text = prize.Name is { } name ? $"{Heading} {name}" : Heading;
        _headerView.Visible = true;
        _headerView.PopIn();
        _rarityView.Label.Text = AssetCollection.FormatRarityTextColor(prize.Rarity) ?? "";
        _rarityView.Visible = prize.IsUnit;
        _rarityView.PopIn();
    }
}
