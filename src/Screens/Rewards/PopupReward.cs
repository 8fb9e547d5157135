/*
 * Grants a list of rewards and shows each in a tile. SetReward passes every reward through
 * PendingRewards.Grant and displays what comes back, and OnHide hands the rewards of the shown
 * tiles to RewardFx. BuildContent has to run before SetReward, as it creates the pool and the
 * light.
 */
namespace Ovanti.Screens;

/// <summary>Grants rewards and lists them. When it is closed, the money among them flies to its counter.</summary>
public sealed class PopupReward : BasePopup
{
    /// <summary>The height of the tiles' centres, which leaves room below them for their names.</summary>
    private const float TileHeight = 44;

    private const float StaggerSeconds = 0.12f;

    private Splendour _splendour = null!;
    private WidgetPool<NamedRewardTile> _rewardViewers = null!;

    public PopupReward SetReward(params IReadOnlyList<GameReward> rewards)
    {
        // Tiles of an earlier list must go first, or OnHide would send their rewards flying again.
        _rewardViewers.FreeAll();
        for (int i = 0; i < rewards.Count; i++)
        {
            NamedRewardTile tile = _rewardViewers.Obtain();
            // For a chest, Grant returns the content, so the tile shows what the player got.
            tile.SetReward(PendingRewards.Grant(rewards[i]));
            tile.PopIn().WithDelay((i + 1) * StaggerSeconds);
        }

        // An empty list yields null here, which Burst answers with gold light.
        _splendour.Burst(Tiles.MaxBy(tile => tile.Reward!.Rarity)?.Reward);
        return this;
    }

    private IEnumerable<RewardViewer> Tiles => _rewardViewers.Shown.Select(static named => named.Tile);

    protected override void OnHide()
    {
        foreach (RewardViewer tile in Tiles)
        {
            // Every tile is passed on, because RewardFx itself ignores rewards that have no
            // counter or target.
            RewardFx.Instance.ShowRewardFx(tile.Reward!, tile.CanvasPosition);
        }
    }

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, TileHeight);
        Content.AddRibbon(Tone.Gold, "REWARD").At(0, 350).Scaled(1.2f);

        Stack row = Content.AddRow(spacing: 90).At(0, TileHeight);
        _rewardViewers = new WidgetPool<NamedRewardTile>(() => row.Add<NamedRewardTile>());

        Content.AddButton("Collect", Tone.Green, "icon_check", "COLLECT", Hide).Sized(460, 132).At(0, -350);
    }
}
