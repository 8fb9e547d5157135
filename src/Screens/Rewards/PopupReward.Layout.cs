namespace Ovanti.Screens;

public sealed partial class PopupReward
{
    private Splendour _splendour = null!;
    private WidgetPool<NamedRewardTile> _rewardViewers = null!;

    protected override void BuildContent()
    {
        Splendour.SetStage(Dimmer);
        _splendour = Content.Add<Splendour>().At(0, 20);
        Content.AddRibbon(Tone.Gold, "REWARD").At(0, 350).Scaled(1.2f);

        Stack row = Content.AddRow(spacing: 90).At(0, 20);
        _rewardViewers = new WidgetPool<NamedRewardTile>(() => row.Add<NamedRewardTile>());

        Content.AddButton("Collect", Tone.Green, "icon_check", "COLLECT", Hide).Sized(460, 132).At(0, -350);
    }
}
