namespace Ovanti.Screens;

public sealed partial class PopupReward
{
    private Splendour _splendour = null!;
    private WidgetPool<RewardViewer> _rewardViewers = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 20);
        Content.AddRibbon(Tone.Gold, "REWARD").At(0, 350).Scaled(1.2f);

        Stack row = Content.AddRow(spacing: 90).At(0, 20);
        _rewardViewers = new WidgetPool<RewardViewer>(() =>
        {
            RewardViewer tile = row.Add<RewardViewer>().Sized(340);
            tile.HasCommonIcon = true;
            return tile;
        });

        Content.AddButton("Collect", Tone.Green, "icon_check", "COLLECT", Hide).Sized(460, 132).At(0, -350);
    }
}
