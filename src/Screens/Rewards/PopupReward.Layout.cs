/*
 * Lays out the reward popup: a darkened stage, the light, a ribbon, a row for the tiles and a
 * button that hides the popup.
 */
namespace Ovanti.Screens;

public sealed partial class PopupReward
{
    /// <summary>The height of the tiles' centres, which leaves room below them for their names.</summary>
    private const float TileHeight = 44;

    private Splendour _splendour = null!;
    private WidgetPool<NamedRewardTile> _rewardViewers = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        // The light shares the row's centre, so it shines from the middle of the tiles.
        _splendour = Content.Add<Splendour>().At(0, TileHeight);
        Content.AddRibbon(Tone.Gold, "REWARD").At(0, 350).Scaled(1.2f);

        Stack row = Content.AddRow(spacing: 90).At(0, TileHeight);
        _rewardViewers = new WidgetPool<NamedRewardTile>(() => row.Add<NamedRewardTile>());

        Content.AddButton("Collect", Tone.Green, "icon_check", "COLLECT", Hide).Sized(460, 132).At(0, -350);
    }
}
