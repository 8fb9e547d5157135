namespace Ovanti.Screens;

public sealed partial class LoadingView
{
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
        Box panel = _processingHub.AddPanel(820, 340);
        panel.AddSpinner(130).At(0, 54).Tinted(Theme.GoldText);
        _processMessageView = panel.AddLabel("", Theme.HeadingSize).Sized(740, 100).At(0, -76);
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
        _loadingHub.Visible = _viewContainer.IsOpaque = isLoading;
        _processingHub.Visible = !isLoading;
        _viewContainer.Show(instantly: isLoading);
    }

    /// <summary>A sheet that swallows the back key.</summary>
    private sealed class Curtain : Sheet
    {
        public override void OnBack()
        {
        }
    }
}
