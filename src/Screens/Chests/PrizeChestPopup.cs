namespace Ovanti.Screens;

/// <summary>A chest popup that grants one prize, exactly once, however the opening ends.</summary>
public abstract class PrizeChestPopup : ChestPopup
{
    private GameReward? _owed;
    private GameReward? _prize;

    protected PrizeView ResultView { get; private set; } = null!;

    /// <summary>Runs when the prize has landed, just before the way out is shown.</summary>
    protected virtual void OnRevealed()
    {
    }

    protected override void BuildParts() => ResultView = Content.AddHidden<PrizeView>();

    /// <summary>Puts a reward that is now the player's into the chest, and clears the last one away.</summary>
    protected void Load(GameReward reward)
    {
        Settle();
        PendingRewards.Hold(_owed = reward);
        NavView.Visible = ResultView.Visible = false;
    }

    protected sealed override void OpenChest()
    {
        Settle();
        if (_prize is not null)
        {
            ResultView.Present(_prize, () =>
            {
                OnRevealed();
                ShowNavigation();
            });
        }
    }

    protected override void OnHide()
    {
        Settle();
        if (_prize is not null)
        {
            RewardFx.Instance.ShowRewardFx(_prize, ResultView.RewardViewer.CanvasPosition);
            _prize = null;
        }
    }

    private void Settle()
    {
        if (_owed is { } reward)
        {
            _owed = null;
            _prize = PendingRewards.Grant(reward);
        }
    }
}
