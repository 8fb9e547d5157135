/*
 * Plays the opening of a war crate. SetData clears the last crate's tiles and starts the chest,
 * whose burst calls OpenChest; that starts Deal, which lays the units out one by one and then
 * shows the way out.
 */
namespace Ovanti.Screens;

/// <summary>Opens a war crate and deals out its units, which have been granted already.</summary>
public sealed partial class PopupWarCrateReward : ChestPopup
{
    private const int Columns = 4;
    private const float DealSeconds = 0.25f;

    private static readonly Vector2 FirstPlace = new(-330, 155);
    private static readonly Vector2 Pitch = new(220, -250);
    private static readonly Vector2 Rise = new(0, 50);

    private IReadOnlyList<GameReward> _rewards = [];

    public void SetData(IReadOnlyList<GameReward> rewards)
    {
        _rewards = rewards;
        _rewardViewerPool.FreeAll();
        _resultView.Visible = false;
        PresentChest(ChestSkins.War);
        StartOpening();
    }

    protected override void OpenChest()
    {
        _resultView.Visible = true;
        _splendour.Burst(_rewards.MaxBy(reward => reward.Rarity));
        StartRoutine(Deal());
    }

    private IEnumerable<Wait> Deal()
    {
        for (int i = 0; i < _rewards.Count; i++)
        {
            // Fills rows of four from the top left. Index 5 is column 1, row 1, so it lands at
            // (-110, -95).
            Vector2 place = FirstPlace + Pitch * new Vector2(i % Columns, i / Columns);
            RewardViewer tile = _rewardViewerPool.Obtain();
            tile.SetReward(_rewards[i]);
            // Set both ways, because a pooled tile may have held another unit before.
            tile.SceneObject.Children[0].SetActive(_rewards[i].Rarity == IDs.RarityLegendary);
            tile.PopIn(DealSeconds);
            tile.Position = place - Rise;
            // Holds back the next tile until this one has risen into place, so eight units take
            // about two seconds.
            yield return Wait.For(tile.TweenPosition(place, DealSeconds));
        }

        ShowNavigation();
    }
}
