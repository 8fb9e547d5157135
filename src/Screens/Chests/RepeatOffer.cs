namespace Ovanti.Screens;

/// <summary>The offer, under a prize, to buy another of the same.</summary>
internal sealed class RepeatOffer : Widget
{
    public Label Message { get; private set; } = null!;

    public QButton CancelButton { get; private set; } = null!;

    public QButton BuyButton { get; private set; } = null!;

    protected override void Build()
    {
        Message = this.AddLabel("", 42).Sized(1200, 56).At(0, -310);
        CancelButton = this.AddButton("Cancel", Tone.Blue, "icon_close", "NO THANKS", null)
            .Sized(400, 116).At(-250, -420);
        BuyButton = this.AddButton("Buy", Tone.Green, null, "", null).Sized(460, 128).At(220, -420);
    }
}
