/*
 * Builds the result view, with its splendour, heading and pooled tiles, and the continue button.
 */
namespace Ovanti.Screens;

public sealed partial class PopupWarCrateReward
{
    private Widget _resultView = null!;
    private Splendour _splendour = null!;
    private WidgetPool<RewardViewer> _rewardViewerPool = null!;

    protected override void BuildParts()
    {
        _resultView = Content.AddGroup("Result");
        _splendour = _resultView.Add<Splendour>();
        _resultView.AddRibbon(Tone.Gold, PrizeView.Heading).At(0, 400).Scaled(1.15f);

        Widget tiles = _resultView.AddGroup().At(0, -40).Scaled(1.25f);
        _rewardViewerPool = new WidgetPool<RewardViewer>(() =>
        {
            RewardViewer tile = tiles.Add<RewardViewer>();
            // The rays must stay the first child: they lie behind the tile, and Deal finds them by
            // that index to switch them on or off.
            tile.AddRays(420, Theme.GoldText).Named("LegendaryMark").SceneObject.SetSiblingIndex(0);
            return tile;
        });

        AddContinueButton();
    }
}
