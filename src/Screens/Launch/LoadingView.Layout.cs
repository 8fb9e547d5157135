/*
 * Builds the overlay's widgets and switches between its two faces, a splash with a message strip
 * and a server dialog. Both sit in one curtain that starts hidden, so showing or hiding the
 * curtain governs them together. ShowLoading and ShowProcessing each write their own label, then
 * let ShowHub pick the face; hiding is left to the code that runs the trips.
 */
namespace Ovanti.Screens;

public sealed partial class LoadingView
{
    private static readonly BoxStyle Medallion = Theme.Card(Tone.Blue) with { Radius = float.PositiveInfinity };

    private Curtain _viewContainer = null!;
    private Widget _loadingHub = null!;
    private Widget _processingHub = null!;
    private Label _messageView = null!;
    private Label _processMessageView = null!;

    protected override void Build()
    {
        _viewContainer = this.Filling().AddHidden<Curtain>();

        _loadingHub = _viewContainer.Add<SplashArt>();
        Stack strip = _loadingHub.AddBox(Theme.Tag).Sized(720, 104).Docked(Anchor.Bottom, 0, 40).AddRow(spacing: 24);
        strip.AddSpinner(68).Tinted(Theme.GoldText);
        _messageView = strip.AddLabel("", Theme.HeadingSize).NoWiderThan(560);

        _processingHub = _viewContainer.AddShade();
        BuildProcessing(_processingHub.AddDialog("SERVER", 960, 580, null).Springing());
    }

    /// <summary>A wait with no way out: it ends by itself, so the dialog has no close button.</summary>
    private void BuildProcessing(Dialog dialog)
    {
        Box plate = dialog.AddPlate(860, 400).At(0, -22);
        Widget beacon = plate.AddGroup("Beacon").At(0, 45);
        beacon.AddRays(360, Color.White.WithAlpha(0.3f));
        beacon.AddSpinner(300).Tinted(Theme.GoldText);
        beacon.AddBox(Medallion).Sized(160);
        beacon.AddImage("icon_signal", 120).Pulsing(amount: 0.06f, period: 1.2f);
        _processMessageView = plate.AddLabel("", Theme.HeadingSize).Sized(800, 84).At(Anchor.Bottom, 0, 52);
    }

    /// <summary>Covers the game at once, because the scene behind changes in the same step.</summary>
    private void ShowLoading(string message)
    {
        _messageView.Text = message;
        ShowHub(isLoading: true);
    }

    private void ShowProcessing(string message)
    {
        _processMessageView.Text = message;
        ShowHub(isLoading: false);
    }

    private void ShowHub(bool isLoading)
    {
        // One flag drives both hubs, so exactly one is visible. The splash makes the curtain
        // opaque and appears instantly; the dialog does neither.
        _loadingHub.Visible = _viewContainer.IsOpaque = isLoading;
        _processingHub.Visible = !isLoading;
        _viewContainer.Show(instantly: isLoading);
    }

    /// <summary>A sheet that swallows the back key.</summary>
    private sealed class Curtain : Sheet
    {
        /// <summary>
        /// Being empty, it leaves the curtain up on a back press, so only code that calls Hide ends
        /// the wait.
        /// </summary>
        public override void OnBack()
        {
        }
    }
}
