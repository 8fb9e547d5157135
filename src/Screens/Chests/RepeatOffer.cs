namespace Ovanti.Screens;

/// <summary>The offer, under a prize, to buy another of the same.</summary>
/// <remarks>
/// The prize's own way on, Continue, stands in the middle of the bottom edge. A player who taps there from habit meets
/// the question between the two answers, never the price.
/// </remarks>
internal sealed class RepeatOffer : Widget
{
    private const float Baseline = -420;
    private const float ArmingSeconds = 0.6f;

    public Label Message { get; private set; } = null!;

    public QButton CancelButton { get; private set; } = null!;

    public QButton BuyButton { get; private set; } = null!;

    protected override void Build()
    {
        Message = this.AddLabel("", 42).Sized(440, 120).At(0, Baseline);
        CancelButton = this.AddButton("Cancel", Tone.Blue, "icon_close", "NO THANKS", null)
            .Sized(400, 116).At(-470, Baseline);
        BuyButton = this.AddButton("Buy", Tone.Green, null, "", null).Sized(460, 128).At(490, Baseline);
        BuyButton.ArmingSeconds = ArmingSeconds;
    }
}
