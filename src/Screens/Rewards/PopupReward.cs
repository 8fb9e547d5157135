namespace Ovanti.Screens;

/// <summary>Grants rewards and lists them. When it is closed, the money among them flies to its counter.</summary>
public sealed partial class PopupReward : BasePopup
{
    private const float StaggerSeconds = 0.12f;

    public PopupReward SetReward(params IReadOnlyList<GameReward> rewards)
    {
        _rewardViewers.FreeAll();
        for (int i = 0; i < rewards.Count; i++)
        {
            NamedRewardTile tile = _rewardViewers.Obtain();
            tile.SetReward(PendingRewards.Grant(rewards[i]));
            tile.PopIn().WithDelay((i + 1) * StaggerSeconds);
        }

        _splendour.Burst(Tiles.MaxBy(tile => tile.Reward!.Rarity)?.Reward);
        return this;
    }

    private IEnumerable<RewardViewer> Tiles => _rewardViewers.Shown.Select(static named => named.Tile);

    protected override void OnHide()
    {
        foreach (RewardViewer tile in Tiles)
        {
            RewardFx.Instance.ShowRewardFx(tile.Reward!, tile.CanvasPosition);
        }
    }
}
