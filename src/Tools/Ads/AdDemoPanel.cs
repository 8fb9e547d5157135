/*
 * Shows a dialog with four buttons that set off the actions of AdDemo, above which a log mirrors
 * its text. BuildScene puts the panel on a canvas of its own, Build creates the AdDemo and wires
 * the buttons to it, and each step then copies LogText into the label, so nothing has to tell the
 * panel about new text.
 */
namespace Ovanti.Tools;

/// <summary>The buttons and the log of an <see cref="AdDemo"/>, in a scene that covers the game.</summary>
public sealed class AdDemoPanel : Widget, IStepped
{
    public const string SceneName = "AdDemo";

    private AdDemo _demo = null!;
    private Label _logViewer = null!;

    public static void BuildScene(Scene scene) => Canvas.Create(scene.Root, CanvasLayer.Loading).Add<AdDemoPanel>();

    void IStepped.OnStep(float deltaTime) => _logViewer.Text = _demo.LogText;

    protected override void Build()
    {
        // Comes first because two of the buttons below bind to methods of this instance.
        _demo = SceneObject.Add<AdDemo>();
        this.Filling().AddBackdrop();
        Dialog dialog = this.AddDialog("AD TEST", 1640, 840, onClose: null);
        dialog.Ribbon.Tone = Tone.Purple;

        Box log = dialog.AddWell(1540, 540).Docked(Anchor.Top, 0, -100);
        log.ClipsChildren = true;
        _logViewer = log.AddLabel("", Theme.BodySize).Aligned(TextAlign.Left).Docked(Anchor.BottomLeft, 24, 24);
        _logViewer.HasTags = false;

        Stack buttons = dialog.AddRow(spacing: 32).Docked(Anchor.Bottom, 0, 48);
        buttons.AddButton("RewardAd", Tone.Green, "icon_video", "VIDEO", _demo.ShowRewardAd);
        buttons.AddButton("InterstitialAd", Tone.Green, "icon_timer", "BREAK", _demo.ShowInterstitialAd);
        buttons.AddButton("NewDay", Tone.Blue, "icon_calendar", "NEW DAY", AdDemo.OnNewDay);
        buttons.AddButton("TestSuite", Tone.Blue, "icon_settings", "CHECKS", AdDemo.ShowTestSuite);
    }
}
