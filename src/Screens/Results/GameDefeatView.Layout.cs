/*
 * Builds the defeat screen from the frame shared with other results, moving its parts to make room
 * for a line of advice. Both a gold and a trophy prize are created; the campaign result fills the
 * first and the arena result the second. OnShow decides whether the advice and the Retry button
 * are visible.
 */
namespace Ovanti.Screens;

public sealed partial class GameDefeatView
{
    /// <summary>What a lost battle pays is shown smaller than a prize, to leave the advice room.</summary>
    private const float ConsolationScale = 0.85f;

    private static readonly BoxStyle Gloom = new(Color.Rgb(0x2A0F24, 0.9f), Color.Rgb(0x0B0E1F, 0.86f));

    private ResultPrize _goldPrize = null!;
    private ResultPrize _trophyPrize = null!;
    private Pill _advice = null!;
    private QButton _btnQuit = null!;
    private QButton _btnRetry = null!;

    protected override void Build()
    {
        this.AddShade().Style = Gloom;
        this.AddImage("glow", 1000).At(0, 300).Scaled(1.4f).Tinted(Color.Rgb(0xFF3040, 0.45f));
        BuildFrame(ResultLook.Defeat);
        Header.At(0, 360);
        LevelView.At(0, 100);
        Prizes.At(0, -56).Scale = ConsolationScale;
        Buttons.At(0, -414);
        _goldPrize = AddPrize("Gold", Tone.Gray, "i_coin2");
        _trophyPrize = AddPrize("Trophies", Tone.Gray, "trophy");
        _advice = this.AddPill("icon_upgrade", "Merge and recruit to come back stronger", 800, 84).At(0, -258);
        (_advice.Label.FontSize, _advice.Label.Color) = (Theme.BodySize, Theme.MutedText);
        // Blue is the tone beside Retry; OnShow turns this button gold when Retry is hidden, so
        // the main choice still stands out.
        _btnQuit = Buttons.AddButton("Home", Tone.Blue, "icon_home", "HOME", OnClickQuit).Sized(380, 124);
        _btnRetry = Buttons.AddButton("Retry", Tone.Gold, "icon_retry", "RETRY", OnClickRetry).Sized(460, 140);
    }
}
