namespace Ovanti.Screens;

public sealed partial class GameDefeatView
{
    private static readonly BoxStyle Gloom = new(Color.Rgb(0x2A0F24, 0.9f), Color.Rgb(0x0B0E1F, 0.86f));

    private ResultPrize _goldPrize = null!;
    private ResultPrize _trophyPrize = null!;
    private Label _advice = null!;
    private QButton _btnQuit = null!;
    private QButton _btnRetry = null!;

    protected override void Build()
    {
        this.AddShade().Style = Gloom;
        this.AddImage("glow", 1000).At(0, 260).Scaled(1.4f).Tinted(Color.Rgb(0xFF3040, 0.45f));
        BuildFrame(ResultLook.Defeat);
        _goldPrize = AddPrize("Gold", Tone.Gray, "i_coin2");
        _trophyPrize = AddPrize("Trophies", Tone.Gray, "trophy");
        _advice = this.AddLabel("Merge and recruit to come back stronger", Theme.BodySize)
            .Colored(Theme.MutedText).At(0, -316);
        _btnQuit = Buttons.AddButton("Home", Tone.Blue, "icon_home", "HOME", OnClickQuit).Sized(380, 124);
        _btnRetry = Buttons.AddButton("Retry", Tone.Gold, "icon_retry", "RETRY", OnClickRetry).Sized(460, 140);
    }
}
