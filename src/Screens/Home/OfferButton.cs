namespace Ovanti.Screens;

/// <summary>The way back to a timed offer, shown with its countdown for as long as the offer lasts.</summary>
internal sealed class OfferButton : FeatureButton
{
    public void ShowCountdown(long seconds)
    {
        Visible = seconds > 0;
        if (Visible)
        {
            Title.Text = GameUtils.CountdownText(seconds);
        }
    }

    protected override void Build()
    {
        base.Build();
        Tone = Tone.Purple;
        Title.Color = Theme.GoldText;
        Picture.Rocking(degrees: 4);
    }
}
