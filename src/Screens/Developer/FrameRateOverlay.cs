/*
 * Measures the frame rate by adding one to a counter in Paint and letting the label's ticker call
 * Sample every half second. Sample turns the count into text and starts the next count. From
 * OnCreate to OnDestroy the widget is the world's IFrameRateOverlay, through which it can be
 * switched.
 */
namespace Ovanti.Screens;

/// <summary>Shows how many frames a second are drawn, by counting the times that it is painted.</summary>
public sealed class FrameRateOverlay : Widget, IFrameRateOverlay
{
    private const float SampleSeconds = 0.5f;

    private Pill _readout = null!;
    private long _sampleStart;
    private int _frames;

    /// <summary>
    /// Hides the pill, not the overlay itself, whose Paint does the counting.
    /// </summary>
    public void SetVisible(bool visible) => _readout.Visible = visible;

    protected override void Build()
    {
        _readout = this.Filling().AddPill(null, "", 190).Named("FrameRate").Docked(Anchor.Bottom, 0, 8).Hidden();
        _readout.Label.Ticking(Sample, SampleSeconds);
    }

    protected override void OnCreate() => World.Provide<IFrameRateOverlay>(this);

    protected override void OnDestroy() => World.Withdraw<IFrameRateOverlay>(this);

    protected override void Paint(ICanvasPainter painter, in Placement placement) => _frames++;

    private string Sample()
    {
        // Divides by the time measured, not by SampleSeconds, so a late tick does not distort the
        // rate: 33 frames in 0.55 seconds give 60. No elapsed time gives 0.
        double seconds = World.Calendar.GetElapsedTime(_sampleStart).TotalSeconds;
        int rate = seconds > 0 ? (int)Math.Round(_frames / seconds) : 0;
        (_sampleStart, _frames) = (World.Calendar.GetTimestamp(), 0);
        return $"{rate} FPS";
    }
}
